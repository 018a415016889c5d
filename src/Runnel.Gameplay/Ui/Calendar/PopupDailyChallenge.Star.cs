namespace Runnel.Ui;

// The star that flies into the cell of a day just won.
public sealed partial class PopupDailyChallenge
{
    private const float STAR_SCALE = 1.3f;
    private const float STAR_FLIGHT_TIME = 1;

    // In world units: a flight that climbs or falls less than this arcs upwards, any other sideways.
    private const float LEVEL_FLIGHT = 0.3f;
    private const float ARC_REACH = 0.75f;
    private const float ARC_DIVISOR = 1.5f;

    /// <summary>The flying star: a cell that shows nothing else, standing where the flight starts.</summary>
    public required DailyChallengeDateItem effectItem;

    private DailyChallengeDateItem? m_TargetItem;
    private Vector3? m_BasePos;

    /// <summary>The point that bends the star's path. It need not lie between the ends.</summary>
    public static Vector3 GetMidPos(Vector3 startPos, Vector3 endPos)
    {
        Vector3 between = ((startPos + endPos) / ARC_DIVISOR) with { Z = startPos.Z };
        return MathF.Abs(endPos.Y - startPos.Y) < LEVEL_FLIGHT
            ? between with { Y = MathF.Max(startPos.Y, endPos.Y) + ARC_REACH }
            : between with { X = endPos.X + (endPos.X > startPos.X ? ARC_REACH : -ARC_REACH) };
    }

    /// <summary>Flies the star to the day that was played, taking no taps until it has landed.</summary>
    public void DoCompletedDay()
    {
        DailyChallengeDateItem target = m_TargetItem ?? Game.curDailyItem!;
        SceneObject star = effectItem.Owner;
        lockClick.SetActive(true);
        effectItem.SetStar();
        star.SetActive(true);
        star.LocalPosition = m_BasePos ??= star.LocalPosition;
        star.LocalScale = new Vector3(STAR_SCALE);

        var (start, end) = (star.Position, target.Owner.Position);
        effectItem.DoEffectEarnStar([end, start, GetMidPos(start, end)], STAR_FLIGHT_TIME, () =>
        {
            star.SetActive(false);
            target.SetItem();
            lockClick.SetActive(false);
        });
    }

    public void TestEffect()
    {
        Game.curDailyItem = selectItem;
        DoCompletedDay();
    }

    private void PrepareStar()
    {
        effectItem.Owner.SetActive(false);
        m_TargetItem = Game.isDailyChallengeNewDay
            ? ListActiveItem.Find(item => item.itemDateTime == Game.DailyChallengeDate)
            : null;
        m_TargetItem?.SetNormal();

        // Already while the popup scales in: a change of month then would send the star to a day that was not won.
        lockClick.SetActive(Game.isDailyChallengeNewDay);
    }

    private void OnOpened()
    {
        if (Game.isDailyChallengeNewDay)
        {
            DoCompletedDay();
            Game.isDailyChallengeNewDay = false;
        }
    }
}
