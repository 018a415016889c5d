namespace Runnel.Ui;

/// <summary>The month calendar, Monday first, from which today's challenge or an earlier day's is played.</summary>
public sealed partial class PopupDailyChallenge : BasePopup
{
    /// <summary>Six weeks, which hold any month.</summary>
    public const int TOTAL_DATE_NUMBER = 6 * DAYS_IN_WEEK;

    public const int DAYS_IN_WEEK = 7;

    /// <summary>From one cell to the next across, and to the next down, in the units of their parent.</summary>
    public static readonly Vector2 CellStep = new(99, -85.2f);

    /// <summary>The month and the year.</summary>
    public required Label txtDate;

    /// <summary>The template of the cells, which stands where the first one will.</summary>
    public required SceneObject itemPrefab;

    public required Button btnPrev;
    public required Button btnNext;

    /// <summary>The days won, over the days of the month.</summary>
    public required Label txtProgress;

    /// <summary>Filled by that share.</summary>
    public required Image crownFill;

    public required Button btnPlay;

    /// <summary>Takes every tap while it is on.</summary>
    public required SceneObject lockClick;

    /// <summary>The cells, row by row.</summary>
    public List<DailyChallengeDateItem> listItem = [];

    public DailyChallengeDateItem? selectItem;

    private readonly CalendarNames m_Names = new();

    /// <summary>A date in the month that is shown.</summary>
    private DateTime m_DateTime;

    /// <summary>The cells of the month that is shown.</summary>
    public List<DailyChallengeDateItem> ListActiveItem => listItem.FindAll(item => item.Owner.IsActive);

    private int DaysInMonth => DateTime.DaysInMonth(m_DateTime.Year, m_DateTime.Month);

    /// <summary>The blank cells before a month that starts on a weekday.</summary>
    public static int GetDays(DayOfWeek day) => (day - DayOfWeek.Monday + DAYS_IN_WEEK) % DAYS_IN_WEEK;

    /// <summary>Opens on this month, or on that of a day just won.</summary>
    public override void Show()
    {
        base.Show();
        Game.isShowDailyInMain = false;
        InitCalendar();
        CreateCalendar(isResetDateTime: !Game.isDailyChallengeNewDay);
        PlayerData.AddDailyChallengeMonth(m_DateTime);
        SetActiveBtnMonth();
        PrepareStar();
    }

    /// <summary>Makes the cells, the first time.</summary>
    public void InitCalendar()
    {
        itemPrefab.SetActive(false);
        while (listItem.Count < TOTAL_DATE_NUMBER)
        {
            var (row, column) = Math.DivRem(listItem.Count, DAYS_IN_WEEK);
            SceneObject cell = itemPrefab.Copy(itemPrefab.Parent);
            cell.Name = $"Item{listItem.Count + 1}";
            cell.LocalPosition += new Vector3(CellStep * new Vector2(column, row), 0);
            listItem.Add(cell.SetActive(true).Get<DailyChallengeDateItem>());
        }
    }

    /// <summary>Fills the cells with the month that is shown, or with this month.</summary>
    public void CreateCalendar(bool isResetDateTime)
    {
        if (isResetDateTime)
        {
            m_DateTime = Time.Today;
        }

        int blanks = GetDays(m_DateTime.AddDays(1 - m_DateTime.Day).DayOfWeek);
        foreach (var (index, item) in listItem.Index())
        {
            int day = index - blanks + 1;
            if (item.Owner.SetActive(day >= 1 && day <= DaysInMonth).IsActiveSelf)
            {
                item.SetTextDay(m_DateTime, day);
                item.SetEventClick(() => Select(item));
            }
        }

        txtDate.Text = $"{m_Names.Month(m_DateTime)} {m_DateTime.Year}";
        SetSelectItem();
        SetProgress();
    }

    /// <summary>Selects today, or in another month its first day.</summary>
    public void SetSelectItem() =>
        Select(ListActiveItem.Find(item => item.dayType == DayType.Current) ?? ListActiveItem[0]);

    public void SetProgress()
    {
        int done = PlayerData.GetMonthData(m_DateTime)?.listDayData.Count(day => day.isDone) ?? 0;
        txtProgress.Text = $"{done}/{DaysInMonth}";
        crownFill.FillAmount = (float)done / DaysInMonth;
    }

    /// <summary>Offers the months from January to this one.</summary>
    public void SetActiveBtnMonth()
    {
        DateTime today = Time.Today;
        btnPrev.Owner.SetActive(m_DateTime.Month > 1);
        btnNext.Owner.SetActive(m_DateTime.Month < today.Month && today.Year >= m_DateTime.Year);
    }

    public void OnChangeMonthClick(int monthAdd)
    {
        m_DateTime = m_DateTime.AddMonths(monthAdd);
        CreateCalendar(isResetDateTime: false);
        SetActiveBtnMonth();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetEvent(btnPrev, () => OnChangeMonthClick(-1));
        SetEvent(btnNext, () => OnChangeMonthClick(1));
        SetAnswer(btnPlay, OnPlayClick);
        onShowDone += OnOpened;
    }

    private void Select(DailyChallengeDateItem chosen)
    {
        selectItem = chosen;
        ListActiveItem.ForEach(item => item.SetSelectItem(item == chosen));
    }

    private void OnPlayClick() => GamePlayMain.ExitLevel(() =>
    {
        // The level may be an ad away, and until then a change of month would give the chosen cell another date.
        lockClick.SetActive(true);
        Game.curDailyItem = selectItem;
        PlayerData.AddDailyChallengeDay(Game.DailyChallengeDate);
        Game.SetupDailyChallengeType();
        Services.PushEvent(new TrackingEvent.ClickBtnPlayDaily());
    });
}
