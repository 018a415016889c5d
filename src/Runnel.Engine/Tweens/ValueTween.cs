namespace Runnel.Engine;

/// <summary>A tween that reads one start value and then shows each progress from it.</summary>
internal sealed class ValueTween<T>(float duration, Func<T> read, Action<T, float> show) : Tween(duration, Ease.OutQuad)
    where T : struct
{
    private T m_Start;

    private protected override void Begin() => m_Start = read();

    private protected override void Apply(float progress) => show(m_Start, progress);
}
