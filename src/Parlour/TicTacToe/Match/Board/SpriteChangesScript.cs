using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Board;

/// <summary>Dresses an effect in a symbol's colour: blue for circles, orange for crosses.</summary>
public sealed class SpriteChangesScript : Component
{
    /// <summary>One sprite for each of the pictures, then one for each of the emitters.</summary>
    public required IReadOnlyList<Sprite> _BlueSprites { get; init; }

    /// <inheritdoc cref="_BlueSprites"/>
    public required IReadOnlyList<Sprite> _OrangeSprites { get; init; }

    public IReadOnlyList<Picture> _SpriteChanges { get; init; } = [];

    public IReadOnlyList<ParticleSystemAdvanced> _TextureChanges { get; init; } = [];

    /// <summary>For a picture that shows the named drawing, and an emitter of sparks.</summary>
    public static SpriteChangesScript For(string drawing, Picture picture, ParticleSystemAdvanced sparks) => new()
    {
        _BlueSprites = [Sprite.Load($"match/art/{drawing}-blue"), Sprite.Load("match/art/spark-blue")],
        _OrangeSprites = [Sprite.Load($"match/art/{drawing}-orange"), Sprite.Load("match/art/spark-orange")],
        _SpriteChanges = [picture],
        _TextureChanges = [sparks],
    };

    public void SetType(int type)
    {
        if (type == Tile.TYPE_NONE)
            return;

        var sprites = type == Tile.TYPE_CIRCLE ? _BlueSprites : _OrangeSprites;
        foreach (var (picture, sprite) in _SpriteChanges.Zip(sprites))
            picture.Sprite = sprite;

        foreach (var (particles, sprite) in _TextureChanges.Zip(sprites.Skip(_SpriteChanges.Count)))
        {
            particles._Texture = sprite;
            particles.Owner.Active = false;
            particles.Owner.Active = true;
        }
    }
}
