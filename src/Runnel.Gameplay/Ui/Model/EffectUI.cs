namespace Runnel.Ui;

/// <summary>The transition by which its object is shown, or the one by which it is hidden.</summary>
public sealed class EffectUI : Component
{
    public ActionType action;
    public EffectType effect;
    public Ease ease = Ease.InQuad;

    /// <summary>The seconds that it takes.</summary>
    public float time = 0.3f;

    /// <summary>Called with the direction when the transition ends.</summary>
    public Action<bool>? onDone;

    /// <summary>The direction that a transition plays.</summary>
    public enum ActionType
    {
        SHOW,
        HIDE,
    }

    /// <summary>The kinds of transition.</summary>
    public enum EffectType
    {
        INSTANTLY,

        /// <summary>Fades the object's <see cref="CanvasGroup"/>.</summary>
        GROUP_CANVAS_FADE,

        /// <summary>Enters from the right and leaves to the left.</summary>
        SLIDE_RIGHT_LEFT,
    }

    private string TweenId => $"EffectUI_{action}{Owner.Id}";

    /// <summary>Shows or hides an object through its last transition of that direction, or else at once.</summary>
    public static void DoShowHide(SceneObject obj, bool isShow, Action<bool>? onDone)
    {
        ActionType direction = isShow ? ActionType.SHOW : ActionType.HIDE;
        EffectUI? transition = obj.Components.OfType<EffectUI>().LastOrDefault(one => one.action == direction);
        if (transition is null or { effect: EffectType.INSTANTLY })
        {
            obj.SetActive(isShow);
            onDone?.Invoke(isShow);
            return;
        }

        transition.onDone = onDone;
        transition.Play(isShow);
    }

    public void TestEffect() => DoShowHide(Owner, action == ActionType.SHOW, null);

    private void Play(bool isShow)
    {
        Tweens.Kill(TweenId);
        Owner.SetActive(true);
        Tween tween = effect == EffectType.GROUP_CANVAS_FADE ? Fade(isShow) : Slide(isShow);
        tween.WithEase(ease).WithId(TweenId).BoundTo(Owner).OnComplete(() =>
        {
            if (!isShow)
            {
                Owner.SetActive(false);
            }

            onDone?.Invoke(isShow);
        });
    }

    private Tween Fade(bool isShow)
    {
        CanvasGroup group = Owner.Get<CanvasGroup>();
        group.Alpha = isShow ? 0 : 1;
        return Tweens.Value(group.Alpha, isShow ? 1 : 0, time, alpha => group.Alpha = alpha);
    }

    private Tween Slide(bool isShow)
    {
        float width = Owner.Find<Graphic>()?.Size.X ?? Screen.WIDTH;
        Owner.LocalPosition = Owner.LocalPosition with { X = isShow ? width : 0 };
        return Owner.MoveLocalTo(Owner.LocalPosition with { X = isShow ? 0 : -width }, time);
    }
}
