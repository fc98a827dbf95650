/*
 * Holds the bicycle catalogue to its rules: which bicycles come first and last, how unlocks are
 * spaced, how many cost videos, and what each upgrade grade gives.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Tests.Resources.Catalogues;

public sealed class BicycleCatalogueTests
{
    [Fact]
    public void New_bicycles_come_steadily_and_a_quarter_of_them_for_videos()
    {
        var bicycles = BicycleCatalogue.Config.List;
        var tracks =
            bicycles.Where(each => each.bicycleUnlockType == BicycleUnlockType.LevelUnlock).Select(each => each.TrackToUnlock).ToList();
        var videos = bicycles.FindAll(each => each.bicycleUnlockType == BicycleUnlockType.RVUnlock);

        Assert.Equal((CycleId.Default, 0), (bicycles[0].BicycleType, bicycles[0].TrackToUnlock));
        Assert.Equal(CycleId.Boss, bicycles[^1].BicycleType);
        // Each unlock track is paired with the one after it: 1, 3, 6 gives gaps of 2 and 3. A gap
        // of 0 or a step backwards fails, so list order must be unlock order.
        Assert.All(tracks.Zip(tracks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
        Assert.InRange(videos.Count, 8, 11);
        Assert.All(videos, each => Assert.InRange(each.needRVTime, 2, 5));
    }

    [Fact]
    public void Every_grade_gives_what_its_card_promises()
    {
        // The length of MaxSpeed sets the grades for both tables; grade 10 must give 0.05 speed
        // and a bonus of 1.
        Assert.All(BicycleCatalogue.Upgrades.Values, tables => Assert.All(Enumerable.Range(0, tables.MaxSpeed.Count), grade =>
        {
            Assert.Equal(0.005f * grade, tables.GetMaxSpeed(grade).value, 1e-5f);
            Assert.Equal(0.1f * grade, tables.GetFinishBonus(grade).value, 1e-5f);
        }));
    }
}
