namespace Parlour.TicTacToe.Rules.Views;

/// <summary>Shows a word of praise for a strong move.</summary>
public interface IPraiseView
{
    void Praise(float yPosition);
}
