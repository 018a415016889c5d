namespace Runnel.Ui;

/// <summary>Where a day lies from today.</summary>
public enum DayType
{
    Prev,
    Current,
    Next,
}

/// <summary>One day's cell of the calendar.</summary>
public sealed class DailyChallengeDateItem : _BaseBehaviour
{
    /// <summary>The cell's date, at midnight.</summary>
    public DateTime itemDateTime;

    public DayType dayType;

    /// <summary>The day has been won.</summary>
    public bool isDone;

    public bool isSelect;

    /// <summary>Shown on a won day.</summary>
    public required SceneObject starGroup;

    /// <summary>Shown on a day that is still to be won.</summary>
    public required SceneObject prevDayFrame;

    /// <summary>Shown on the selected day.</summary>
    public required Image fillProgress;

    public required Label txtDay;
    public required Button btn;

    /// <summary>The colour of the number of a day that can be played.</summary>
    public required Color unselectColor;

    /// <summary>The colour of the number of a day to come.</summary>
    public required Color nextDayColor;

    /// <summary>Makes the cell a day of a date's month.</summary>
    public void SetTextDay(DateTime dateTime, int day)
    {
        itemDateTime = new DateTime(dateTime.Year, dateTime.Month, day);
        dayType = GetDayType();
        txtDay.Text = StringHelper.GetNumber(day);
    }

    public DayType GetDayType() => itemDateTime.CompareTo(Time.Today) switch
    {
        < 0 => DayType.Prev,
        0 => DayType.Current,
        _ => DayType.Next,
    };

    /// <summary>Shows the day as the player record has it.</summary>
    public void SetItem()
    {
        isDone = PlayerData.GetDayData(itemDateTime) is { isDone: true };
        SetLook(hasStar: isDone, hasFrame: dayType != DayType.Next && !isDone && !isSelect, hasFill: isSelect);
        txtDay.Color = dayType == DayType.Next ? nextDayColor : unselectColor;
    }

    public void SetSelectItem(bool isSelect)
    {
        this.isSelect = isSelect;
        SetItem();
    }

    /// <summary>Shows the day as not yet won, whatever the record says.</summary>
    public void SetNormal()
    {
        SetLook(hasStar: false, hasFrame: true, hasFill: false);
        txtDay.Color = unselectColor;
    }

    /// <summary>Shows nothing but the star.</summary>
    public void SetStar() => SetLook(hasStar: true, hasFrame: false, hasFill: false);

    /// <summary>Sets what a click does. A day to come ignores clicks.</summary>
    public void SetEventClick(Action onClick)
    {
        btn.RemoveListeners();
        btn.Clicked += onClick;
        btn.IsInteractable = dayType != DayType.Next;
    }

    /// <summary>Flies along a curve while it returns to its own size.</summary>
    /// <param name="path">In the world: the end, then the curve's two control points.</param>
    public void DoEffectEarnStar(Vector3[] path, float duration, Action onCompleted) => new Sequence()
        .Append(Owner.FollowPath(TweenPath.CubicBezier(Owner.Position, path[1], path[2], path[0]), duration))
        .Join(Owner.ScaleTo(Vector3.One, duration))
        .WithEase(Ease.InCubic)
        .BoundTo(Owner)
        .OnComplete(onCompleted);

    private void SetLook(bool hasStar, bool hasFrame, bool hasFill)
    {
        starGroup.SetActive(hasStar);
        prevDayFrame.SetActive(hasFrame);
        fillProgress.Owner.SetActive(hasFill);
        txtDay.Owner.SetActive(!hasStar);
    }
}
