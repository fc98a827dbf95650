/*
 * Kills a separate saving process at varying moments and checks what is left on disk.
 * SavingProcess writes one round number under all its keys, so a mixture of two saves shows up as
 * two numbers. The loop carries the highest round seen in "reached", and a later save may not fall
 * below it.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Cranksprint.Tests.Platform.Storage;

public sealed class KillTests : IDisposable
{
    private const int Kills = 8;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_save_that_is_no_older_than_the_last_one_seen()
    {
        var dice = new Dice(1);
        var reached = 0;
        var start = new ProcessStartInfo("dotnet", [TestProcess.Assembly, nameof(SavingProcess), _folder.Path]) { RedirectStandardInput = true };
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var saver = Process.Start(start) ?? throw new InvalidOperationException("The process did not start."))
            {
                Assert.True(SpinWait.SpinUntil(() => RoundOnDisk() > reached, TimeSpan.FromMinutes(1)), "Nothing was saved.");
                // Read again, because the process may have saved a newer round since the wait
                // ended.
                reached = RoundOnDisk();
                Thread.Sleep(dice.Range(0, 30));
                saver.Kill();
                saver.WaitForExit();
            }

            // Assert.Fail receives the profile's messages, so even a successful fall-back to the
            // backup fails the test.
            using var profile = Profile.Open(_folder.Path, Assert.Fail);
            var round = Assert.Single(SavingProcess.Keys.Select(key => profile.Store.GetInt(key)).Distinct());
            Assert.InRange(round, reached, int.MaxValue);
            reached = round;
        }
    }

    private int RoundOnDisk() =>
        File.Exists(_folder["save.json"]) ? (int?)JsonNode.Parse(File.ReadAllText(_folder["save.json"]))?[SavingProcess.Keys[0]] ?? 0 : 0;
}
