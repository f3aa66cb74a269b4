namespace Parlour.Tools.Makers.Difference;

/// <summary>A place to draw: the colours that its backdrop comes in, and where which props belong.</summary>
internal sealed record Setting(string Name, BackdropPalette[] Palettes, Zone[] Zones);

internal sealed record BackdropPalette(string Far, string Near);

/// <summary>Which point of a prop lies in its zone: its foot, its centre or its top.</summary>
internal enum Hold { Standing, Floating, Hanging }

/// <summary>A shelf, a stretch of water, a patch of sky. Edges are measured from the picture's upper left corner.</summary>
internal sealed record Zone(int Count, int Left, int Right, int Top, int Bottom, float Scale, Hold Hold, string[] Props);
