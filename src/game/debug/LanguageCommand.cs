/*
 * Looks up the language by its position in the list of names, gives it to the text loader, and
 * stores the name under the game's language key. Execute and GetSomeText both have the loader
 * injected just before they use it.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Framework.Numbers;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Platform.DevConsole;

namespace Cranksprint.Gameplay.Debug;

/// <summary>Chooses and stores the language. Texts already on the screen keep the old one.</summary>
public sealed class LanguageCommand() : ConsoleCommand("Language/Select Langauage")
{
    [Option]
    public int languageId { get; set; }

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    public override void Execute()
    {
        var names = HiveEnum.GetStringValues<LanguageId>();
        // With three names, 0 to 2 are accepted; 3 or -1 only logs a warning and changes nothing.
        if (languageId < 0 || languageId >= names.Length)
        {
            A.Warning($"Incorrect language index {languageId} ({names.Length}).");
            return;
        }

        HiveInject.Inject(this).TextLoader.Language = HiveEnum.Parse<LanguageId>(names[languageId]);
        // The name is stored, not the index.
        World.Current.Store.SetString(Game.LanguageKey, names[languageId]);
        A.Log($"Set language to `{names[languageId]}. Please restart the game to take effect.");
    }

    [Option]
    public void GetSomeText() => A.Log($"Tutorial:{HiveInject.Inject(this).TextLoader.Get(TextId.Tutorial)}");
}
