/*
 * Turns an inventory item into the matching call on the player by trying the two bare items and
 * then one catalogue after another. The first match wins, and an item found nowhere falls through
 * without effect.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Lobby.Inventory;

/// <summary>Puts inventory items on the rider.</summary>
internal static class RiderDressing
{
    /// <summary>Does nothing for an item that cannot be worn, such as a bicycle.</summary>
    public static void Wear(this IPlayer player, PresenteditemType item, bool isPermanently)
    {
        var catalogues = World.Require<ConfigsProvider>();
        // The bare items map straight to None, so they need no catalogue entry.
        if (item == PresenteditemType.Gloves_Enequipped)
        {
            player.SelectGlovesSkin(GlovesType.None, isPermanently);
        }
        else if (item == PresenteditemType.Helmet_Enequipped)
        {
            player.SelectHelmetSkin(HelmetType.None, isPermanently);
        }
        else if (catalogues.GlovesMaterials.FindItem(item) is { } gloves)
        {
            player.SelectGlovesSkin(gloves.Type, isPermanently);
        }
        else if (catalogues.Helmets.FindItem(item) is { } helmet)
        {
            player.SelectHelmetSkin(helmet.Type, isPermanently);
        }
        else if (catalogues.KlaxonDictionary.FindItem(item) is { } klaxon)
        {
            player.SelectKlaxonSkin(klaxon.Type, isPermanently);
        }
        else if (catalogues.SpeedometerDictionaryConfig.FindItem(item) is { } speedometer)
        {
            player.CurrentBicycle.SetSpeedometer(speedometer);
            // The other kinds pass the flag on to the player. A speedometer goes onto the current
            // bicycle instead, so the lasting unlock is a step of its own.
            if (isPermanently)
            {
                catalogues.SpeedometerDictionaryConfig.UnlockPermanently(speedometer, player.EquippedItems);
            }
        }
    }
}
