using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Playtesting;

/// <summary>What a player's hand does. Nothing here reaches past the pointer and the keys.</summary>
public static class Gestures
{
    extension(Playtest game)
    {
        /// <summary>Whether a press in the middle of a widget would reach it.</summary>
        public bool CanReach(Widget widget) => game.World.Widgets.HitTest(widget.PointerCenter) == widget;

        /// <summary>Waits for a view, then for its button, and taps it.</summary>
        public void Tap<TView>(Func<TView, UIButtonTrigger> button)
            where TView : Component => game.Tap(button(game.WaitFor<TView>()));

        public void Tap<TView>(Func<TView, FadingButton> button)
            where TView : Component => game.Tap(button(game.WaitFor<TView>()).Trigger);

        public void Tap(UIButtonTrigger button) => game.Tap(button.Widget);

        /// <summary>Waits until nothing covers a widget, and taps it.</summary>
        public void Tap(Widget widget)
        {
            game.WaitUntil(() => game.CanReach(widget), $"\"{widget.Owner}\" to come within reach");
            game.TapAt(widget.PointerCenter);
        }

        public void TapAt(Vector2 pointer)
        {
            game.PressAt(pointer);
            game.Release();
        }

        public void PressAt(Vector2 pointer)
        {
            if (game.World.Input.IsPointerHeld)
            {
                game.Release();
            }

            game.World.Input.MovePointer(pointer);
            game.World.Input.PressPointer();
            game.Frame();
        }

        public void Release()
        {
            game.World.Input.ReleasePointer();
            game.Frame();
        }

        /// <summary>Presses, moves at an even speed and lets go without a pause.</summary>
        public void Drag(Vector2 from, Vector2 to, float seconds)
        {
            game.PressAt(from);
            var frames = Math.Max(Scalar.Round(seconds / Playtest.FrameSeconds), 1);
            for (var frame = 1; frame <= frames; frame++)
            {
                game.World.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
                game.Frame();
            }

            game.Release();
        }

        public void Press(Key key, float seconds = Playtest.FrameSeconds)
        {
            game.World.Input.Press(key);
            game.Run(seconds);
            game.World.Input.Release(key);
            game.Frame();
        }
    }
}
