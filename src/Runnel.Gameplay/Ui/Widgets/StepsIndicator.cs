namespace Runnel.Ui;

/// <summary>The sign that shows the moves left in a move-limited level.</summary>
public sealed class StepsIndicator : Indicator
{
    public required WorldLabel counter;

    /// <summary>The word under the count, which agrees with it.</summary>
    public WorldLabel? unit;

    public override void SetTick(int max, int count)
    {
        if (Owner.IsActive)
        {
            StepTick(max, count);
        }
    }

    /// <summary>Shows the count, with a pulse unless no move has been used.</summary>
    public void StepTick(int max, int count)
    {
        if (count != max)
        {
            Pulse();
        }

        int shown = Math.Max(0, count);
        counter.Text = StringHelper.GetNumber(shown);
        unit?.Text = shown == 1 ? "MOVE" : "MOVES";
    }

    /// <summary>Does nothing: every tick writes the whole count.</summary>
    public void ResetCounter()
    {
    }
}
