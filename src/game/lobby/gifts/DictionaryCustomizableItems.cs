/*
 * Chooses what a gift box holds by walking one of three lists in turn. Remote config sets ABType,
 * which selects the list. GetRandomGiftItem starts at an index kept in the store, skips items the
 * rider has chosen, and saves the place after the one it hands out. The lists share that single
 * index, so it carries over when the mode changes.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Lobby.Gifts;

/// <summary>Which list the gifts come from. With <see cref="None"/> the tracks have no gift boxes.</summary>
public enum CustomizationSequenceABType
{
    None = 0,
    A = 1,
    B = 2,
    C = 3,
}

public interface IDictionaryCustomizableItems
{
    CustomizationSequenceABType ABType { get; }

    Presenteditem GetRandomGiftItem();
}

/// <summary>Picks what is in a gift box: the next item of the remotely chosen list that the rider is not wearing.</summary>
public sealed class DictionaryCustomizableItems : Component, IDictionaryCustomizableItems
{
    private const string NextIndexKey = "DictionaryCustomizableRandomIndex";

    private ConfigsProvider _catalogues = null!;

    public required Presenteditems PresenteditemsA { get; init; }

    public required Presenteditems PresenteditemsB { get; init; }

    public required Presenteditems PresenteditemsC { get; init; }

    public CustomizationSequenceABType ABType { get; private set; }

    /// <summary>
    /// None falls through to list A, so a caller gets an item even while gifts are switched off.
    /// </summary>
    private IReadOnlyList<Presenteditem> Gifts => ABType switch
    {
        CustomizationSequenceABType.C => PresenteditemsC.Items,
        CustomizationSequenceABType.B => PresenteditemsB.Items,
        _ => PresenteditemsA.Items,
    };

    public Presenteditem GetRandomGiftItem()
    {
        var stored = World.Store.GetInt(NextIndexKey);
        // Giving the last of 5 items stores 5, which is out of range, so the next call starts
        // again at 0. An index left by a longer list is caught the same way.
        var start = stored >= 0 && stored < Gifts.Count ? stored : 0;
        // Speedometers are taken out of the worn items, so the one already mounted can still be
        // given.
        var worn = _catalogues.ChosenItems().Where(item => _catalogues.SpeedometerDictionaryConfig.FindItem(item) is null).ToList();
        for (var step = 0; step < Gifts.Count; step++)
        {
            // With 5 gifts and a start of 3 the order is 3, 4, 0, 1, 2, so each is tried once.
            var index = (start + step) % Gifts.Count;
            if (!worn.Contains(Gifts[index].Type))
            {
                World.Store.SetInt(NextIndexKey, index + 1);
                return Gifts[index];
            }
        }

        SafeDebug.Log($"Presenteditems.Items.Length: {Gifts.Count}");
        // Reached when the rider wears everything in the list; the stored index stays as it was.
        return World.Random.Pick(Gifts);
    }

    protected override void OnCreate() => _catalogues = World.Require<ConfigsProvider>();

    protected override void OnEnable() => RemoteConfig.Current?.EventConfigUpdate += ReadGiftMode;

    protected override void OnDisable() => RemoteConfig.Current?.EventConfigUpdate -= ReadGiftMode;

    /// <summary>
    /// ABType is set only here, so it stays None until the first config update arrives. An unknown
    /// value also gives None.
    /// </summary>
    private void ReadGiftMode() => ABType = RemoteConfig.GetConfig(AbTestId.Gift) switch
    {
        "Gloves" => CustomizationSequenceABType.A,
        "Helmets" => CustomizationSequenceABType.B,
        "Klaxon" => CustomizationSequenceABType.C,
        _ => CustomizationSequenceABType.None,
    };
}
