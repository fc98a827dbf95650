/*
 * Flattens a table of flags with nicknames into one list of rival titles, after checking that each
 * flag has a sprite and each nickname fits. The file is read again at each call of Load.
 */
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Resources.Sprites;

namespace Cranksprint.Resources.Data;

/// <summary>The rivals' nicknames, listed under their flags.</summary>
public static class RivalTitles
{
    private const string Path = "rivals.json";

    /// <summary>A longer name would hide the riders beside its owner.</summary>
    private const int LongestNickname = 10;

    public static EnemyTitle[] Load()
    {
        var sprites = SpriteFiles.Names.ToHashSet();
        var teams = DataFile.Read<Team[]>(Path);
        foreach (var (flag, nicknames) in teams)
        {
            DataFile.Check(sprites.Contains(flag), Path, flag, "there is no such sprite");
            // Length counts UTF-16 units. A flag with no nicknames passes, and simply adds no
            // titles.
            var allFit = nicknames.All(name => name.Length is > 0 and <= LongestNickname);
            DataFile.Check(allFit, Path, flag, $"a nickname has 1 to {LongestNickname} letters");
        }

        // A flag is repeated for each of its nicknames, so 12 nicknames under one flag give 12
        // titles.
        return [.. teams.SelectMany(team => team.Nicknames.Select(nickname => new EnemyTitle(nickname, team.Flag)))];
    }

    private sealed record Team(string Flag, string[] Nicknames);
}
