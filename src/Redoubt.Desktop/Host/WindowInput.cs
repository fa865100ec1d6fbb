using Raylib_cs;

namespace Redoubt.Desktop.Host;

static class WindowInput
{
    /// <summary>Passes what the mouse and the keyboard did since the last frame to the run.</summary>
    public static void Feed(InputQueue queue, Viewport viewport)
    {
        var mouse = Raylib.GetMousePosition();
        queue.MoveTo(viewport.ToCanvas(new(mouse.X, Raylib.GetScreenHeight() - mouse.Y)));
        // A release ends a press that was aimed at what the last frames showed, so it comes before any key.
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            queue.Release();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            queue.Scroll(notches);

        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (code <= char.MaxValue)
                queue.Type((char)code);
        }

        // The queue of presses, unlike the keys' states, also holds those that began and ended within one frame.
        // A quick Ctrl+A lets go of Ctrl before this poll: read by its state alone, the select-all would be lost and the
        // next name typed on the end of the old one.
        var withControl = WasControlDown();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var pressed = (KeyboardKey)code;
            withControl |= pressed is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (KeyOf(pressed, withControl) is { } key)
                queue.PressKey(key);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            queue.PressKey(Key.Backspace);

        // Which of a key and a press came first within one frame cannot be told. A press acts only at its release, so
        // it goes last: else an Escape that closes a popup comes after the click aimed at what the popup covered,
        // and the popup, gone before the release, takes that click with it.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            queue.Press();
    }

    /// <summary>Held now, or let go since the last frame.</summary>
    static bool WasControlDown() =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl)
        || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyReleased(KeyboardKey.LeftControl)
        || Raylib.IsKeyReleased(KeyboardKey.RightControl);

    static Key? KeyOf(KeyboardKey key, bool withControl) =>
        key switch
        {
            KeyboardKey.A when withControl => Key.SelectAll,
            KeyboardKey.Escape => Key.Back,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            _ => null,
        };
}
