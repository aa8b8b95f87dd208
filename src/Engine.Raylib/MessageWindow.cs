/*
 * Shows one message in a raylib window of its own and blocks the caller until it is dismissed.
 * Show opens the window, has Wrap break the text into lines once, then polls input and redraws
 * each frame until a way out is taken. If the window can't be opened, Show returns with nothing
 * shown; once the loop is entered, the window is closed even when drawing throws.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>A plain window with a message and an OK button, for what stops the game before it can show its own UI.</summary>
public static class MessageWindow
{
    private const int Width = 720;
    private const int Height = 300;
    private const int FontSize = 20;

    /// <summary>Shows the message until OK, Enter, Escape or the window's close; <paramref name="maxFrames"/> caps it for scripted runs.</summary>
    public static void Show(string title, string message, int? maxFrames = null)
    {
        // Set before the window opens, so raylib's start-up information is not printed; the level
        // is global and stays set afterwards.
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (!NativeWindow.Open(Width, Height, title)) return;
        SetTargetFPS(30);
        // Measuring needs the default font, which raylib loads with the window, so this must come
        // after Open.
        var lines = Wrap(message, Width - 60);
        var button = new Rectangle(Width / 2f - 60, Height - 70, 120, 44);
        try
        {
            for (var frame = 0; !WindowShouldClose() && (maxFrames == null || frame < maxFrames); frame++)
            {
                var over = CheckCollisionPointRec(GetMousePosition(), button);
                // Leaves before BeginDrawing, so each BeginDrawing keeps its EndDrawing.
                if (IsKeyPressed(KeyboardKey.Enter) || IsKeyPressed(KeyboardKey.Escape) || (over && IsMouseButtonReleased(MouseButton.Left))) break;
                BeginDrawing();
                ClearBackground(new Raylib_cs.Color(24, 60, 92, 255));
                DrawRectangleRounded(new Rectangle(16, 16, Width - 32, Height - 32), 0.08f, 8, new Raylib_cs.Color(250, 244, 228, 255));
                // Lines start 28 pixels apart, so seven fit above the button: the seventh spans
                // 208 to 228, and the button starts at 230.
                for (var i = 0; i < lines.Count; i++) DrawText(lines[i], 34, 40 + i * (FontSize + 8), FontSize, new Raylib_cs.Color(40, 40, 48, 255));
                DrawRectangleRounded(button, 0.4f, 8, over ? new Raylib_cs.Color(255, 170, 40, 255) : new Raylib_cs.Color(240, 140, 20, 255));
                var width = MeasureText("OK", 24);
                DrawText("OK", (int)(button.X + (button.Width - width) / 2), (int)button.Y + 10, 24, Raylib_cs.Color.White);
                EndDrawing();
            }
        }
        finally
        {
            CloseWindow();
        }
    }

    private static List<string> Wrap(string message, int width)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // An empty line takes a word of whatever width, so an overlong word stands alone,
                // unbroken.
                if (line.Length > 0 && MeasureText(candidate, FontSize) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            // An empty paragraph adds a blank line: "a\n\nb" gives three lines.
            lines.Add(line);
        }
        return lines;
    }
}
