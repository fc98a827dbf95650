namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>
/// Everything that can be owned or given. Saves hold the numbers and analytics the names. Wearing an "Enequipped" item
/// means wearing nothing of its kind.
/// </summary>
public enum PresenteditemType
{
    Undefined = -1,
    Gloves_Black = 0,
    Gloves_Blue = 1,
    Gloves_Red = 2,
    Gloves_Yellow = 3,
    Gloves_Green = 4,
    Gloves_Pink = 23,
    Gloves_Orange = 24,
    Gloves_White = 25,
    Gloves_Enequipped = 26,
    Helmet_Default = 5,
    Helmet_Simple = 6,
    Helmet_Aero = 7,
    Helmet_Aero2 = 19,
    Helmet_Aero3 = 20,
    Helmet_Extreme = 8,
    Helmet_Extreme2 = 21,
    Helmet_Extreme3 = 22,
    Helmet_Enequipped = 27,
    Speedometer_Big = 9,
    Speedometer_Small = 10,
    Bicycle_MTB = 11,
    Bicycle_BigWheel = 12,
    Bicycle_HighWay = 13,
    Bicycle_Square = 14,
    Bicycle_Electro = 15,
    Bicycle_Moto = 16,
    Klaxon_Bell = 17,
    Klaxon_Horn = 18,
}

/// <summary>The kinds of item, of which one each is worn at a time.</summary>
public enum PresentedItemsCategories
{
    Undefined = -1,
    Bicycles = 0,
    Gloves = 1,
    Helmets = 2,
    Klaxons = 3,
    Speedometers = 4,
}
