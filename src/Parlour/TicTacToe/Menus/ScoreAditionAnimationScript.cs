using Parlour.TicTacToe.Match.Panels;

namespace Parlour.TicTacToe.Menus;

/// <summary>A count of wins for a menu. It behaves as the one on the match screens does.</summary>
public sealed class ScoreAditionAnimationScript : WinScorePanelScript;
