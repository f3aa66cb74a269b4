using Parlour.TicTacToe.Match.Tutorial;

namespace Parlour.App.Hub;

/// <summary>The screen that lists the games. On the first launch it points a new player to the first of them.</summary>
public sealed partial class GameHubScreen : FadeableScreenView
{
    private const float PointerDelay = 0.5f;
    private const int MostRetries = 4;

    private GameHubList _Gameslist = null!;
    private TutorialGuideScript _TutorialGuide = null!;
    private int _tutorialsRetries;
    private bool _hasStarted;

    public override void Back()
    {
        base.Back();
        ScreenHolder.Instance.CloseAllPopups();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FadeIn(null);
        Analytics.ScreenView("", AnalyticsNames.MainScreen);
        // A popup or a game may have cut the cards' entrance short.
        if (_hasStarted)
            _Gameslist.ShowAll();
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        After(0.3f, SetupGameList);
        if (!_TutorialGuide._Clicked && GameModel.Instance._GameState.SessionCounter <= 1)
            After(PointerDelay, TutorialOnFirstItem);
    }

    private void SetupGameList()
    {
        _Gameslist.Init();
        _Gameslist.AnimateItems();
    }

    private void TutorialOnFirstItem()
    {
        if (_Gameslist._GameItems is [var first, ..])
        {
            var card = first.Owner;
            var y = _TutorialGuide.Owner.ToLocal(card.WorldPosition).Y;
            // The light leaves the other cards and the gear out of reach, so the guide says why.
            _TutorialGuide.Show(new Rect(0, y, card.Width, card.Height), Localisation.Get("Hub_Guide"), first.PlayButton.Click);
        }
        else if (_tutorialsRetries++ < MostRetries)
        {
            TimeoutSingleton.Add(PointerDelay, TutorialOnFirstItem);
        }
    }
}
