/*
 * Walks the object trees under the canvases to draw them, to find what a point hits and to list
 * texts and buttons. Drawing takes the canvases in the sequence of Ordered, and paints an object
 * before its children, first child to last. Hit testing has to mirror this, so that the graphic
 * painted last is the one found: a change to one walk needs the same change in the other. ButtonAt
 * builds on GraphicAt and climbs from the graphic to a button.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Runnel.Engine;

/// <summary>Draws the canvases and finds what lies under a point of the screen.</summary>
public sealed class InterfaceLayer
{
    private readonly List<Canvas> m_Ordered = [];
    /// <summary>
    /// Shared by all graphics; each resets it before drawing, so nothing set on it lasts from one
    /// to the next.
    /// </summary>
    private readonly Lazy<SKPaint> m_Paint = new(() => new SKPaint());

    internal InterfaceLayer(Roster<Canvas> canvases) => Canvases = canvases;

    /// <summary>Whether buttons react to the pointer.</summary>
    public bool IsInputEnabled { get; set; } = true;

    internal Roster<Canvas> Canvases { get; }

    /// <summary>The topmost graphic that takes taps at a screen point, or null.</summary>
    public Graphic? GraphicAt(Vector2 screenPoint)
    {
        Graphic? hit = null;
        foreach (Canvas canvas in Screen.Contains(screenPoint) ? Ordered() : [])
        {
            // Canvases come lowest first, so a later hit replaces an earlier one and a miss keeps
            // it.
            hit = HitTest(canvas.Owner, Canvas.ToWorld(screenPoint)) ?? hit;
        }

        return hit;
    }

    /// <summary>The button that a tap at a screen point would click, or null.</summary>
    public Button? ButtonAt(Vector2 screenPoint)
    {
        for (SceneObject? at = IsInputEnabled ? GraphicAt(screenPoint)?.Owner : null; at is not null; at = at.Parent)
        {
            if (at.Find<Button>() is { } button)
            {
                // The nearest button decides alone: when it is not interactable, the tap does not
                // pass to a button further up.
                return button.IsInteractable ? button : null;
            }
        }

        return null;
    }

    /// <summary>Adds to a list where on the screen the shown texts and buttons are, as their areas with y up.</summary>
    public void FindTextsAndButtons(List<Rect> areas)
    {
        foreach (Canvas canvas in Canvases)
        {
            FindTextsAndButtons(canvas.Owner, areas);
        }
    }

    /// <summary>Draws everything on a surface whose units are screen pixels from the top left.</summary>
    public void Draw(SKCanvas surface)
    {
        surface.Save();
        surface.Translate(Screen.WIDTH / 2f, Screen.HEIGHT / 2f);
        // Cancels the scale that Canvas.Create gives its root, so that one local unit becomes one
        // pixel.
        surface.Scale(Canvas.PIXELS_PER_UNIT);
        foreach (Canvas canvas in Ordered())
        {
            Draw(surface, canvas.Owner);
        }

        surface.Restore();
    }

    private static Graphic? HitTest(SceneObject element, Vector3 worldPoint)
    {
        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i].IsActive && HitTest(element.Children[i], worldPoint) is { } hit)
            {
                return hit;
            }
        }

        return element.Find<Graphic>() is { TakesTaps: true } graphic && graphic.Contains(worldPoint) ? graphic : null;
    }

    private static void FindTextsAndButtons(SceneObject element, List<Rect> areas)
    {
        if (!element.IsActive || element.Find<CanvasGroup>() is { Alpha: <= 0 })
        {
            return;
        }

        Graphic? graphic = element.Find<Graphic>();
        if (graphic is Label { Text: not "" } || (graphic is not null && element.Find<Button>() is not null))
        {
            areas.Add(graphic.ScreenArea);
        }

        for (int i = 0; i < element.Children.Count; i++)
        {
            FindTextsAndButtons(element.Children[i], areas);
        }
    }

    private void Draw(SKCanvas surface, SceneObject element)
    {
        float alpha = element.Find<CanvasGroup>()?.Alpha ?? 1;
        if (!element.IsActive || alpha <= 0)
        {
            return;
        }

        SKPaint paint = m_Paint.Value;
        int depth = surface.Save();
        if (alpha < 1)
        {
            paint.Reset();
            paint.Color = Color.White with { A = alpha };
            // The subtree is painted on a layer and then blended once, so overlapping parts do not
            // show through each other. The paint is free for reuse after this call.
            surface.SaveLayer(paint);
        }

        // Local y runs up and the surface's runs down, hence the negated height and angle.
        surface.Translate(element.LocalPosition.X, -element.LocalPosition.Y);
        surface.RotateDegrees(element.LocalRotation.IsIdentity ? 0 : -element.LocalEulerAngles.Z);
        surface.Scale(element.LocalScale.X, element.LocalScale.Y);
        element.Find<Graphic>()?.Draw(surface, paint);
        for (int i = 0; i < element.Children.Count; i++)
        {
            Draw(surface, element.Children[i]);
        }

        // Undoes the save and, if there was one, the layer.
        surface.RestoreToCount(depth);
    }

    private ReadOnlySpan<Canvas> Ordered()
    {
        m_Ordered.Clear();
        foreach (Canvas canvas in Canvases)
        {
            int index = m_Ordered.Count;
            // Stops at an equal order, so ties keep their sequence: orders 0, 5, 0 come out as
            // first, third, second.
            while (index > 0 && m_Ordered[index - 1].Order > canvas.Order)
            {
                index--;
            }

            m_Ordered.Insert(index, canvas);
        }

        return CollectionsMarshal.AsSpan(m_Ordered);
    }
}
