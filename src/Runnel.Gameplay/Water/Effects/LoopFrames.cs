/*
 * Each frame moves on by at most one sprite, once enough time has passed since the last change, so
 * slow frames slow the loop and skip nothing.
 */
namespace Runnel.Water;

/// <summary>Shows a list of sprites in turn, for ever, on its object's sprite renderer or image.</summary>
public sealed class LoopFrames : Component
{
    public int fps = 60;
    public List<Sprite>? listFrames;

    private int m_Count;
    private SpriteRenderer? m_SpriteRenderer;
    private Image? m_Image;
    private double m_LastTime;

    protected override void OnStart()
    {
        m_SpriteRenderer = Owner.Find<SpriteRenderer>();
        m_Image = Owner.Find<Image>();
    }

    protected override void OnFrame()
    {
        if (listFrames is not { Count: > 0 } || Time.GameTime - m_LastTime < 1.0 / fps)
        {
            return;
        }

        // Wraps after the last sprite and stays in range if the list has shrunk: 4 with 3 sprites
        // left gives 1.
        int index = m_Count % listFrames.Count;
        (m_LastTime, m_Count) = (Time.GameTime, index + 1);
        m_SpriteRenderer?.Sprite = listFrames[index];
        m_Image?.Sprite = listFrames[index];
    }
}
