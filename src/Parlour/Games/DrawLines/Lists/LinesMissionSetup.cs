using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Lists;

/// <summary>Supplies the missions screen's pages with their missions.</summary>
public sealed class LinesMissionSetup : ScrolerObjectSetupSetup<Mission>;
