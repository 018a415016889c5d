namespace Runnel.Ui;

/// <summary>The sign that shows the moves left in a move-limited level.</summary>
public sealed class StepsIndicator : Indicator
{
    public required WorldLabel counter;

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

        counter.Text = StringHelper.GetNumber(Math.Max(0, count));
    }

    /// <summary>Does nothing: every tick writes the whole count.</summary>
    public void ResetCounter()
    {
    }
}
