using System.Text;

namespace Corvantis.Lexorra.Engine;

/// <summary>One character as it will be shown. Its advance is at font size 1; without a colour it has the label's.</summary>
internal readonly record struct Glyph(
    Rune Rune,
    Font Font,
    ushort Id,
    float Advance,
    Color? Color,
    Picture? Emoji = null
)
{
    public bool IsLineBreak => Rune.Value == '\n';
    public bool IsSpace => Rune.Value == ' ';
}
