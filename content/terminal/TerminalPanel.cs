/*
 * Builds the terminal's panel in code, with no asset laid out by hand. Template holds Build as its
 * maker; Build sets up a root canvas scaled from 1080 by 1920, puts the elements on it through
 * Place, and gets their labels from Caption or Text. The TerminalUI goes on the root last, since
 * it takes references to the buttons, fields and labels created before it.
 */
using SeasideHotel.Framework.Terminal;

namespace SeasideHotel.Content.Terminal;

/// <summary>The debug terminal's panel: a strip along the bottom of the screen, over everything else.</summary>
public static class TerminalPanel
{
    private const int ABOVE_EVERY_SCREEN = 1000;
    private const float MARGIN = 24;
    private const float ROW = 96;
    /// <summary>
    /// What three margins and the square toggle leave of the 1080 across: 1080 - 72 - 96 = 912. The
    /// input starts at 144 and ends at 1056, one margin short of the right edge.
    /// </summary>
    private const float LINE_WIDTH = 1080 - 3 * MARGIN - ROW;

    private static readonly Color Slate = Color.Hex(0x16202C).WithAlpha(0.88f);

    public static Template Template { get; } = new Template<TerminalUI>(TerminalSystem.ASSET_NAME, Build);

    private static TerminalUI Build()
    {
        var root = new SceneObject(TerminalSystem.ASSET_NAME);
        root.Add(Rect.Stretched());
        root.Add(new Canvas { SortOrder = ABOVE_EVERY_SCREEN });
        root.Add(new CanvasScaler(new Vector2(1080, 1920)));

        var toggle = Place(root, "Toggle", MARGIN, row: 0, ROW);
        toggle.Add(new Image { Color = Slate });
        Caption(toggle, Anchors.Center).Text = ">_";

        var input = Place(root, "Input", 2 * MARGIN + ROW, row: 0, LINE_WIDTH);
        input.Add(new Image { Color = Slate });

        var output = Place(root, "Output", MARGIN, row: 1, ROW + MARGIN + LINE_WIDTH);
        var counter = Place(root, "Frame counter", MARGIN, row: 2, 3 * ROW);

        return root.Add(
            new TerminalUI
            {
                TerminalButton = toggle.Add(new Button()),
                TermialInput = input.Add(new InputField(Caption(input, Anchors.Left))),
                OutputText = output.Add(Text(Anchors.Left)),
                FpsCounter = counter.Add(new FpsCounter(counter.Add(Text(Anchors.Left)))),
            }
        );
    }

    private static SceneObject Place(SceneObject root, string name, float left, int row, float width)
    {
        var element = root.AddChild(name);
        // Rows touch and count upwards from one margin above the bottom: rows 0, 1 and 2 lie at
        // 24, 120 and 216.
        element.Add(Rect.At(Anchors.BottomLeft, new Vector2(left, MARGIN + row * ROW), new Vector2(width, ROW)));
        return element;
    }

    private static Label Caption(SceneObject plate, Vector2 alignment)
    {
        var caption = plate.AddChild("Caption");
        caption.Add(Rect.Stretched(margin: 16));
        return caption.Add(Text(alignment));
    }

    private static Label Text(Vector2 alignment) =>
        new()
        {
            FontSize = 44,
            Alignment = alignment,
            ShrinksToFit = true,
            OutlineWidth = 0.1f,
        };
}
