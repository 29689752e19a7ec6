/*
 * Splits tagged text into plain characters and a parallel list of colours, one entry for each
 * character. Parse walks the tags in order, copying the text between them and keeping the open
 * colours on a stack, so that an inner tag hides the outer one until it closes. Colors stays null
 * if the source has no angle bracket.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Cricket.Platform.Ui;

/// <summary>Text without its <c>&lt;color=…&gt;</c> tags, and the colour they gave each character, if any.</summary>
sealed partial record Markup(string Text, IReadOnlyList<Color?>? Colors = null)
{
    /// <summary>Tags that name no colour, or close none, stay in the text.</summary>
    public static Markup Parse(string source)
    {
        if (!source.Contains('<'))
            return new(source);

        StringBuilder text = new();
        List<Color?> colors = [];
        Stack<Color> open = [];
        var copied = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            var color = tag.Groups[1].Success ? ColorNamed(tag.Groups[1].Value) : null;
            // Skipping leaves the copied position alone, so the tag's own characters go out with
            // the next copy.
            if (color is null && (tag.Groups[1].Success || open.Count == 0))
                continue;
            // Copying comes before the stack changes, so the text ahead of the tag keeps its
            // colour. In "a<color=red>b</color>", a gets null and b gets red.
            CopyUpTo(tag.Index);
            copied += tag.Length;
            if (color is { } opened)
                open.Push(opened);
            else
                open.Pop();
        }
        CopyUpTo(source.Length);
        return new(text.ToString(), colors);

        void CopyUpTo(int end)
        {
            text.Append(source, copied, end - copied);
            colors.AddRange(Enumerable.Repeat(open.Count > 0 ? open.Peek() : (Color?)null, end - copied));
            copied = end;
        }
    }

    /// <summary>
    /// Eight digits end in the alpha: #FF000080 is red at 128 / 255, about half. Other lengths give
    /// null.
    /// </summary>
    static Color? ColorNamed(string name) =>
        name.ToLowerInvariant() switch
        {
            "yellow" => Color.Hex(0xFFD43B),
            "red" => Color.Hex(0xFF6166),
            "green" => Color.Hex(0x3DDC91),
            "blue" => Color.Hex(0x5AA9FF),
            "orange" => Color.Hex(0xFF9A3C),
            "white" => Color.White,
            "black" => Color.Black,
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) =>
                digits.Length switch
                {
                    6 => Color.Hex(value),
                    8 => Color.Hex(value >> 8, (value & 0xFF) / 255f),
                    _ => null,
                },
            _ => null,
        };

    /// <summary>
    /// Group 1 matches only in an opening tag, which is how Parse tells the two kinds apart.
    /// </summary>
    [GeneratedRegex("<color=\"?([#\\w]+)\"?>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
