namespace Cranksprint.Gameplay.Lobby.Cosmetics;

/// <summary>The rider's gloves. Saves hold the number.</summary>
public enum GlovesType
{
    None = 0,
    Black = 1,
    Blue = 2,
    Red = 3,
    Yellow = 4,
    Green = 5,
    Pink = 6,
    Orange = 7,
    White = 8,
}

/// <summary>The rider's helmet. Saves hold the number.</summary>
public enum HelmetType
{
    None = 0,
    Default = 1,
    Simple = 2,
    Aero = 3,
    Aero2 = 4,
    Aero3 = 5,
    Extreme = 6,
    Extreme2 = 7,
    Extreme3 = 8,
}

/// <summary>The horn on the handlebar.</summary>
public enum KlaxonType
{
    None = -1,
    Bell = 0,
    Horn = 1,
}

/// <summary>The speedometer on the handlebar. Saves hold the number.</summary>
public enum SpeedometerType
{
    None = -1,
    Big = 0,
    Small = 1,
}
