namespace Runnel.Ui;

/// <summary>Follows a won level and offers the next one. It needs a fade as its show transition.</summary>
public sealed class ScreenLevelWin : ScreenUI
{
    public required Button btnNext;

    /// <summary>The backdrop. The cloud intro opens the next level in its colour.</summary>
    public required Image background;

    /// <summary>The titles of the second look, of which one is drawn each time.</summary>
    public List<Label> listTxtTitle = [];

    private Label? m_CurTextShow;

    public override void Show()
    {
        if (IsHide)
        {
            Owner.Get<CanvasGroup>().Alpha = 0;
        }

        base.Show();
        SetTitle();
    }

    /// <summary>Goes on to the saved level, also from a daily challenge.</summary>
    public void OnClickNext() => GamePlayMain.ExitLevel(static () =>
    {
        Game.ResetDailyChallengeType();
        Services.PushEvent(new TrackingEvent.ClickNext());
    });

    public void SetTitle()
    {
        if (!Game.isHaveGameOverUIv2 || listTxtTitle.Count == 0)
        {
            return;
        }

        listTxtTitle.ForEach(title => title.Owner.SetActive(false));
        m_CurTextShow?.Owner.Get<WarpText>().StopWarp();
        m_CurTextShow = listTxtTitle[Rng.Range(0, listTxtTitle.Count)];
        m_CurTextShow.Owner.Get<WarpText>().StartWarp();
    }

    protected override void OnCreate() => SetEventHideOnClick(btnNext, OnClickNext);
}
