/*
 * Turns the window library's polled state into reports to Input. GameLoop calls Read after each
 * poll, both while it waits for a step and after it shows a frame. The last pointer position and
 * focus are kept between calls, so that only changes are reported.
 */
namespace Swarmwake.Desktop;

/// <summary>Reports what changed in the mouse, the keys and the focus since the window was last polled.</summary>
internal sealed class InputReader(GameWindow window)
{
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.E, Key.E),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
    ];

    private Vector2 pointer;
    private bool hadFocus;

    private static bool ShortcutIsHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl)
        || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper);

    /// <summary>
    /// Call once per poll: pressed and released states last until the next one, so a second call
    /// would report them twice and a skipped call would lose them.
    /// </summary>
    public void Read()
    {
        if (Raylib.WindowShouldClose())
            Device.Current.WantsToQuit = true;

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            Input.ReportFocusLost();
        hadFocus = hasFocus;

        ReadMouse();
        ReadKeys();
    }

    private void ReadMouse()
    {
        var position = window.ToScreen(Raylib.GetMousePosition());
        // Compared in screen points, so resizing the window under a still mouse also counts as a
        // move.
        if (position != pointer)
            Input.ReportMove(pointer = position);
        // A press on the bars is ignored, but a release counts anywhere, so that a drag can end
        // outside the picture.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && Screen.Bounds.Contains(position))
            Input.ReportPress(position);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Input.ReportRelease(position);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.ReportWheel(notches);
    }

    private static void ReadKeys()
    {
        // Presses come from the queue, which also holds a key that went down and up between two polls.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.V && ShortcutIsHeld)
                Tap(Key.Paste);
            foreach (var (native, key) in Keys)
            {
                if (native != pressed)
                    continue;
                Input.ReportKey(key, down: true);
                // A key already up again was never seen as held, so the release loop below would
                // miss it and the key would stay down.
                if (Raylib.IsKeyUp(native))
                    Input.ReportKey(key, down: false);
            }
        }
        foreach (var (native, key) in Keys)
            if (Raylib.IsKeyReleased(native))
                Input.ReportKey(key, down: false);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Tap(Key.Backspace);
        // Input takes one UTF-16 unit, so a code above 65535, such as an emoji, becomes a question
        // mark.
        while (Raylib.GetCharPressed() is > 0 and var code)
            Input.ReportCharacter(code <= char.MaxValue ? (char)code : '?');
    }

    /// <summary>
    /// For keys whose release the loop over Keys would not report at the right time, or at all, as
    /// with Paste.
    /// </summary>
    private static void Tap(Key key)
    {
        Input.ReportKey(key, down: true);
        Input.ReportKey(key, down: false);
    }
}
