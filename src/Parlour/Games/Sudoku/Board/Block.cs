using Parlour.Games.Sudoku.Themes;

namespace Parlour.Games.Sudoku.Board;

/// <summary>One cell of the board.</summary>
public sealed partial class Block(int index) : Component
{
    public int Index => index;

    /// <summary>The digit shown; 0 for none.</summary>
    public int num { get; set; }

    public bool selected { get; set; }

    /// <summary>False for a given digit and for one that a hint filled in.</summary>
    public bool canEdit { get; set; }

    /// <summary>The digit of the solution. Only hints use it.</summary>
    public int andNum { get; set; }

    /// <summary>The pencil notes, for the digits 1 to 9.</summary>
    public bool[] hintNum { get; set; } = new bool[Grid.Side];

    public List<Block> boxList { get; set; } = [];
    public List<Block> rowList { get; set; } = [];
    public List<Block> colList { get; set; } = [];

    /// <summary>The other cells of its row, column and box. Those that share a line and the box come twice.</summary>
    public IEnumerable<Block> Peers => rowList.Concat(colList).Concat(boxList);

    public DataBlock DataBlock
    {
        get => new() { num = num, canEdit = canEdit, andNum = andNum, hintNum = [.. hintNum] };
        set => (num, canEdit, andNum, hintNum) = (value.num, value.canEdit, value.andNum, [.. value.hintNum]);
    }

    private static Theme Theme => ThemeManager.intance.CurrentTheme;

    public bool IsWoungInput() => num != 0 && Peers.Any(peer => peer.num == num);

    public bool IsRigthInput() => num != 0 && !IsWoungInput();

    /// <summary>Puts a digit, or with 0 nothing, in place of all that the cell holds.</summary>
    public void Fill(int digit)
    {
        num = digit;
        Array.Clear(hintNum);
        lbl.Owner.StopTweens();
        lbl.Owner.PopIn(0.22f, from: 0.4f);
    }

    public void UpdateUI()
    {
        var (theme, isPaused) = (Theme, GameManager.IsGamePause);
        var clashes = !isPaused && GameManager.HighlightDuplicate && IsWoungInput();
        lbl.Owner.Active = !isPaused;
        hintParent.Active = !isPaused && num == 0;
        BorderDynamic.Owner.Active = !isPaused && selected;
        _clashMark.Owner.Active = clashes;
        if (isPaused)
        {
            bg.Color = upperBg.Color = theme.boxNormalColor;
            Hilight.Owner.Active = false;
            return;
        }

        UpdateHint();
        lbl.Text = num == 0 ? "" : $"{num}";
        lbl.Color = !canEdit ? theme.defultNumColor : clashes ? theme.wroungNumColor : theme.rightNumColor;
        lbl.Weight = canEdit ? FontWeight.SemiBold : FontWeight.Bold;
        _clashMark.Color = theme.wroungNumColor;
        BorderDynamic.SetHue(theme.hueA);
        Hilight.Color = theme.boxNumberSelect.WithAlpha(Hilight.Alpha);
        (bg.Color, Hilight.Owner.Active) = Ground(theme, clashes);
    }

    public void UpdateHint()
    {
        foreach (var (note, label) in hintLbl.Index())
            (label.Owner.Active, label.Color) = (hintNum[note], Theme.hintNumColor);
    }

    /// <summary>Lights the cell up for half a second.</summary>
    public void Flash()
    {
        upperBg.StopTweens();
        (upperBg.Owner.Active, upperBg.Color) = (true, Theme.darkColor);
        upperBg.ColorTo(Theme.boxNormalColor, 0.5f).Then(() => upperBg.Owner.Active = false);
    }

    private (Color Color, bool IsHighlighted) Ground(Theme theme, bool clashes)
    {
        if (clashes)
            return (theme.boxWithWorngNum, true);
        if (selected)
            return (theme.boxSelectedColor, true);
        if (SudokuManager.intance.CurrentSelected is not { } chosen)
            return (theme.boxNormalColor, false);
        if (GameManager.HighlightIdenticalNumbers && num != 0 && chosen.num == num)
            return (theme.boxNumberSelect, true);
        return (Grid.ArePeers(index, chosen.Index) ? theme.boxHighlight : theme.boxNormalColor, false);
    }
}
