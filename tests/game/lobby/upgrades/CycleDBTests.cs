/*
 * Checks that a bicycle's grades survive a round trip through the store, one raise included,
 * whatever text was there before. Missing fields count as zero, and a text that is cut short or
 * "null" gives a fresh model, so its raised speed is saved as 1.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Upgrades;

namespace Cranksprint.Tests.Gameplay.Lobby.Upgrades;

public sealed class CycleDBTests
{
    [Theory]
    [InlineData("""{"id":1,"maxSpeed":3,"finishBonus":0,"handling":1,"isLocked":false}""", 4, 1)]
    [InlineData("""{"id":2,"maxSpeed":3,"handling":1}""", 4, 1)]
    [InlineData("""{"maxSpeed":3}""", 4, 0)]
    [InlineData("""{"id":1,"maxSp""", 1, 0)]
    [InlineData("null", 1, 0)]
    public void A_bought_grade_is_saved_under_its_own_bicycle_whatever_was_stored(string stored, int maxSpeed, int handling)
    {
        using var test = new TestWorld();
        test.World.Store.SetString("MTB", stored);

        var model = CycleDB.LoadCycle(CycleId.MTB);
        model.maxSpeed++;
        CycleDB.SaveCycle(model);

        Assert.Equal(
            $$"""{"id":1,"maxSpeed":{{maxSpeed}},"finishBonus":0,"handling":{{handling}},"isLocked":false}""",
            test.World.Store.GetString("MTB"));
        // A save that followed the stored id would have left a second key here.
        Assert.Equal(["MTB"], test.World.Store.Keys);
    }
}
