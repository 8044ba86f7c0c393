/*
 * Holds the colours that the views share, each made once from a hex number. A change here shows
 * wherever the colour is named: Ink, for instance, is the outline of the outlined fonts and also
 * the arrow on a lit speed button.
 */
namespace Content.Look;

static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1d1226);
    public static readonly Color Night = Color.Hex(0x0d0a18);

    public static readonly Color Red = Color.Hex(0xff4d3d), Orange = Color.Hex(0xff8a2b), Yellow = Color.Hex(0xffd84d), Cream = Color.Hex(0xfff3b8);
    public static readonly Color Frost = Color.Hex(0xcfe4ff), Cyan = Color.Hex(0x8fe8ff), Blue = Color.Hex(0x5b93e8);
    public static readonly Color Violet = Color.Hex(0xb78bff), Pink = Color.Hex(0xff8bc8), Green = Color.Hex(0x8cf58a);

    public static readonly Color PanelTop = Color.Hex(0x3b2a55), PanelBottom = Color.Hex(0x241833), PanelLight = Color.Hex(0x6b5593);
    public static readonly Color Text = Color.Hex(0xfff6e8), QuietText = Color.Hex(0xddd0f0), Accent = Color.Hex(0xffb02e);
}
