using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Games.Sudoku.Board;

public sealed partial class SudokuManager
{
    private const string editNoteClip = "Sudoku_Note";
    private const string editValueClip = "Sudoku_Digit";
    private const string pencilOnClip = "Sudoku_PencilOn";
    private const string pencilOffClip = "Sudoku_PencilOff";

    /// <summary>The steps that can be undone, oldest first. They are not saved.</summary>
    public List<State> stateList { get; } = [];

    public bool PencilOn { get; private set; }

    /// <summary>Dispatched with <see cref="PencilOn"/> whenever the buttons are refreshed.</summary>
    public Signal<bool> OnPencilMode { get; } = new();

    /// <summary>Selects a cell, or deselects the selected one.</summary>
    public void OnBlockClick(Block b)
    {
        var wasSelected = b.selected;
        DeSelectAll();
        b.selected = !wasSelected;
        UpdateAllBlockUI();
        UpdateUI();
    }

    public void DeSelectAll() => blocks.ForEach(cell => cell.selected = false);

    /// <summary>Enters a digit or flips its note in the selected cell. Entering the digit that is there clears it.</summary>
    public void SetNumber(int i)
    {
        if (CurrentSelected is not { canEdit: true } cell)
        {
            Explain(CurrentSelected is null ? "Sudoku_PickCell" : "Sudoku_GivenCell");
            return;
        }

        if (PencilOn)
        {
            PlaySound(editNoteClip);
            Remember(cell);
            cell.num = 0;
            cell.hintNum[i - 1] ^= true;
        }
        else if (i != cell.num)
        {
            PlaySound(editValueClip);
            Enter(cell, i);
        }
        else
        {
            PlaySound(editNoteClip);
            Remember(cell);
            cell.num = 0;
        }

        EndMove();
    }

    public void EraserClick()
    {
        if (CurrentSelected is not { canEdit: true } cell)
            return;
        Remember(cell);
        cell.Fill(0);
        EndMove();
    }

    public void PencilClick()
    {
        PencilOn = !PencilOn;
        UpdateUI();
        UpdateAllBlockUI();
        PlaySound(PencilOn ? pencilOnClip : pencilOffClip);
    }

    /// <summary>
    /// Spends a hint on the selected cell, which gets its solution for good. Without a hint to spend or a cell to take it,
    /// the player is told which is missing.
    /// </summary>
    public void GetHint()
    {
        if (Hints <= 0 || CurrentSelected is not { canEdit: true } cell)
        {
            Explain(Hints <= 0 ? "Sudoku_NoHints" : "Sudoku_PickHintCell");
            return;
        }

        Hints--;
        Enter(cell, cell.andNum);
        cell.canEdit = false;
        HintParticle.Spawn(cell.Owner);
        PlaySound("hint");
        EndMove();
    }

    /// <summary>Takes the last step back, but for cells that a hint has locked since.</summary>
    public void OnUndoAction()
    {
        if (stateList is not [.., var step])
            return;
        foreach (var before in step.blockStates)
        {
            if (blocks[before.index] is { canEdit: true } cell)
                (cell.num, cell.hintNum) = (before.value, before.hintValue);
        }

        stateList.Remove(step);
        DeSelectAll();
        blocks[step.blockStates[0].index].selected = true;
        EndMove();
    }

    public State AddState(int index, int value, bool[] hintValue, bool editable)
    {
        var step = new State();
        step.AddBlockState(index, value, hintValue, editable);
        stateList.Add(step);
        return step;
    }

    /// <summary>Refreshes the pencil, hint and undo buttons.</summary>
    public void UpdateUI()
    {
        var (hints, canUndo) = (Hints, stateList.Count > 0);
        penciImageDM.SetColor(PencilOn ? pencilOnColor : activeColor);

        // The hint key stays lit and pressable while hints are left, and shows its count even at none: a press explains.
        Tint(hints > 0, HintButton.Owner.Get<DynamicMaterial>(), HintIconDM);
        Tint(canUndo, UndoButton.Owner.Get<DynamicMaterial>(), UndoIconDM);
        UndoButton.Interactable = canUndo;
        HintButton.Interactable = hintCountObj.Active = true;
        hintCountObj.Get<Box>().Color = hints > 0 ? Palette.Reward : Palette.Muted;
        hintAdIconObj.Active = false;
        hintCount.Text = $"{hints}";
        OnPencilMode.Dispatch(PencilOn);
    }

    /// <summary>For developers: fills in all but the last six cells.</summary>
    public void DebugGame()
    {
        Hints = 100;
        foreach (var cell in blocks[..75])
        {
            OnBlockClick(cell);
            GetHint();
        }
    }

    private static void Tint(bool active, params DynamicMaterial[] graphics) =>
        Array.ForEach(graphics, graphic => graphic.SetColor(active ? activeColor : deactiveColor));

    private State Remember(Block cell) => AddState(cell.Index, cell.num, cell.hintNum, cell.canEdit);

    /// <summary>Writes a digit as one step, together with the notes that it rules out.</summary>
    private void Enter(Block cell, int digit)
    {
        var step = Remember(cell);
        cell.Fill(digit);
        if (!AutoRemoveNotes)
            return;
        foreach (var peer in cell.Peers.Where(peer => peer.hintNum[digit - 1]))
        {
            step.AddBlockState(peer.Index, peer.num, peer.hintNum, peer.canEdit);
            peer.hintNum[digit - 1] = false;
        }
    }

    private void EndMove()
    {
        SaveSudoku();
        UpdateAllBlockUI();
        UpdateUI();
    }

    // A key that finds no cell of the player's to fill says why, once until its note has gone; it makes no sound.
    private static void Explain(string term)
    {
        if (Toast.instance is { isShowing: false, queue.Count: 0 } toast)
            toast.ShowMessage(Localisation.Get(term), 2);
    }
}
