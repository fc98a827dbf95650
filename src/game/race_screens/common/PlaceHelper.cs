using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>How a place in the race is shown.</summary>
public static class PlaceHelper
{
    public static string Format(int aPlace) => string.Format(World.Require<TextLoader>().GetByKey("PlaceFormat"), aPlace);

    /// <summary>The entry for a place, in a list that starts at first place and whose last entry serves all the rest.</summary>
    public static T Pick<T>(IReadOnlyList<T> byPlace, int place) => place >= 1 && place <= byPlace.Count ? byPlace[place - 1] : byPlace[^1];
}
