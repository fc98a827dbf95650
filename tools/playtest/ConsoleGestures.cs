using Cranksprint.Platform.DevConsole;

namespace Cranksprint.Playtesting;

/// <summary>What a tester does in the console, with the pointer and the keys.</summary>
public static class ConsoleGestures
{
    extension(Playtest game)
    {
        /// <summary>Scrolls the open page to a control of one of its sections, and taps it.</summary>
        public void TapInConsole(string section, string control)
        {
            var page = World.Require<ConsoleWindow>().Content.AllBelow<ScrollPanel>().Single();
            var target = Below(Below(page.Owner, section), control).Require<Widget>();
            game.World.Input.MovePointer(page.PointerCenter);
            game.Frame();
            for (var turns = 0; turns < 50 && !game.CanReach(target); turns++)
            {
                game.World.Input.TurnWheel(MathF.Sign(target.PointerCenter.Y - page.PointerCenter.Y));
                game.Frame();
            }

            game.Tap(target);
        }

        public void TypeInConsole(string section, string field, string text)
        {
            game.TapInConsole(section, field);
            game.World.Input.Type(text);
            game.Frame();
        }

        /// <summary>Types a command's value and presses its Execute button.</summary>
        public void Execute(string command, string field, string text)
        {
            game.TypeInConsole(command, field, text);
            game.TapInConsole(command, nameof(ConsoleCommand.Execute));
        }

        /// <summary>Taps the widget on the first active object of that name.</summary>
        public void Tap(string name) => game.Tap(Playtest.Named(name).Require<Widget>());
    }

    private static SceneObject Below(SceneObject parent, string name) =>
        parent.Tree().FirstOrDefault(member => member.Name == name) ?? throw new PlaytestException($"\"{parent}\" has no \"{name}\".");
}
