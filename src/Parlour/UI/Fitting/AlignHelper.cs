namespace Parlour.UI.Fitting;

/// <summary>Puts its object's children, inactive ones too, on a grid of points when asked.</summary>
public sealed class AlignHelper : Component
{
    public SceneObject[] _IgnoreListTransforms { get; set; } = [];

    /// <summary>The children in a row; 0 puts all in one.</summary>
    public int _ItemsWidth { get; set; } = 1;

    public float _SpaceWidth { get; set; }

    public float _SpaceHeight { get; set; }

    public float _StartX { get; set; }

    public float _StartY { get; set; }

    public bool _Enabled { get; set; }

    /// <summary>Centres the first row on <see cref="_StartX"/>.</summary>
    public bool _CenterX { get; set; }

    public static int IndexOf(SceneObject[] list, SceneObject item) => Array.IndexOf(list, item);

    public void RefreshPosition()
    {
        if (!_Enabled)
            return;
        var items = Owner.Children.Where(child => IndexOf(_IgnoreListTransforms, child) < 0).ToArray();
        var left = _StartX + (_CenterX ? _SpaceWidth * (1 - Math.Min(items.Length, _ItemsWidth)) / 2 : 0);
        for (var i = 0; i < items.Length; i++)
        {
            var (row, column) = _ItemsWidth == 0 ? (0, i) : Math.DivRem(i, _ItemsWidth);
            items[i].Position = new(left + _SpaceWidth * column, _StartY + _SpaceHeight * row);
        }
    }
}
