namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>An accessory. Some, like the mudguards, have a piece on the fork and another on the frame.</summary>
public enum Extra
{
    Mudguards,
    DirtGuards,
    Lamp,
    Basket,
    NumberPlate,
    Fairing,
    Tusks,
    Pegs,
    Rack,
    Panniers,
    Crate,
    Bottle,
    Pennant,
    Backrest,
    Wings,
    Boosters,
    Spoiler,
    Balloon,
}
