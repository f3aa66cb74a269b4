namespace Parlour.Games.BlockTower.Tower;

/// <summary>Hands out row templates, each coloured from the next pair of the palette. The first one outlives scene loads.</summary>
public sealed class BoxPattern : Component
{
    public static readonly Color[] ColourValues =
    [
        Color.Bytes(255, 230, 40), Color.Bytes(255, 160, 60), Color.Bytes(255, 125, 55), Color.Bytes(255, 70, 30),
        Color.Bytes(255, 35, 90), Color.Bytes(250, 70, 255), Color.Bytes(160, 40, 240), Color.Bytes(80, 60, 255),
        Color.Bytes(83, 100, 255), Color.Bytes(93, 160, 255), Color.Bytes(95, 218, 255), Color.Bytes(88, 255, 230),
        Color.Bytes(70, 255, 160), Color.Bytes(0, 190, 120), Color.Bytes(0, 255, 45), Color.Bytes(215, 255, 0),
    ];

    private const float MostDarkening = 0.09f;

    private static readonly Template Ground = new(() => new("groundBox")
    {
        new GroundCollider(),
        Collider.Box(RowPattern.Height - 0.2f, 0.1f, new(0, RowPattern.Height / 2)).AsTrigger(),
        new SceneObject("Pedestal", Place.At(0, RowPattern.Height / 2).Pivoted(0.5f, 1))
        {
            new Picture("block-tower/art/pedestal") { Density = 100 },
            Collider.Box(RowPattern.Height + 0.08f, 2, new(0, -1.0075f)),
        },
    });

    private static BoxPattern? m_instance;

    private Color baseColor = new(0.243f, 0.151f, 0);
    private int count;

    public static BoxPattern getInstance => m_instance ?? World.Root.Add(Create()).Get<BoxPattern>();

    public static SceneObject Create() => new("BoxPattern") { new BoxPattern() };

    public Template getRandomBoxPattern() => colorBoxInPatteren(Chance.Pick(RowPattern.All));

    /// <param name="number">Counted from 1.</param>
    public Template getBoxPatternNumber(int number) => colorBoxInPatteren(RowPattern.All[number - 1]);

    /// <summary>The pedestal. It takes the place of a row, so its top is flush with the row above.</summary>
    public Template getGroundBox() => Ground;

    protected override void OnWake()
    {
        if ((m_instance ??= this) == this)
        {
            Owner.KeepAcrossScenes();
            return;
        }
        m_instance.count = 0;
        Owner.Destroy();
    }

    private Template colorBoxInPatteren(RowPattern pattern)
    {
        var picks = new int[pattern.Blocks.Count];
        var colors = pattern.Blocks.Select((block, index) => NextShade(picks[index] = PickFor(pattern.Blocks, picks, index))).ToArray();
        count = (count + 1) % (ColourValues.Length - 1);
        return new(() => new("Row") { pattern.Blocks.Zip(colors, (block, color) => block.Build(color)) });
    }

    /// <summary>
    /// Of the row's two palette colours, the one that fewer of the block's coloured neighbours wear, so that touching blocks
    /// differ and read as separate pieces; either, by chance, when both are worn as often.
    /// </summary>
    private static int PickFor(IReadOnlyList<Block> blocks, int[] picks, int index)
    {
        var worn = new int[2];
        for (var other = 0; other < index; other++)
        {
            if (blocks[other].Touches(blocks[index]))
                worn[picks[other]]++;
        }

        return worn[0] == worn[1] ? Chance.Between(0, 2) : worn[0] < worn[1] ? 0 : 1;
    }

    private Color NextShade(int pick)
    {
        baseColor = ColourValues[count + pick];
        var mean = (baseColor.R + baseColor.G + baseColor.B) / 3;
        return baseColor.Darker(MostDarkening * (1 - Chance.Value) / mean);
    }
}
