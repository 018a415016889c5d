namespace Runnel.Classic;

// The blank block, the hint glow, dust and the intro moves.
public abstract partial class BaseGrid
{
    private const float BLANK_FADE_TIME = 0.3f;
    private const float BLANK_OPEN_DEPTH = 1.5f;
    private const float GLOW_TIME = 0.8f;
    private const float DUST_DEPTH = 0.5f;
    private const float DROP_HEIGHT = 15;
    private const float DROP_HEIGHT_FROM_ABOVE = 50;
    private const float RISE_DEPTH = 5;

    /// <summary>A hint has shown on this tile.</summary>
    public bool isHinted;

    /// <summary>The tile is dropping into place.</summary>
    public bool isDoingIntro;

    public bool isShowBlankBlock;

    /// <summary>The level hides this tile whenever it is dry.</summary>
    private bool m_HasBlankBlock;

    private float m_BlankShutHeight;

    /// <summary>The endless glow of a renderer. Killing it gives the renderer its own material back.</summary>
    public static Tween DoHintEffect(MeshRenderer renderer, ShaderProperty property, Shader shader)
    {
        Material plain = renderer.Material;
        Material glowing = renderer.Material = plain.Copy();
        glowing.Shader = shader;
        return new Sequence()
            .Append(Tweens.Value(0, 1, GLOW_TIME, Glow).WithEase(Ease.OutCubic))
            .Append(Tweens.Value(1, 0, GLOW_TIME, Glow).WithEase(Ease.InCubic))
            .WithLoops(Tween.FOREVER)
            .OnKill(() => renderer.Material = plain);

        void Glow(float blend) => glowing.Set(property, blend);
    }

    /// <summary>Gives the water the level's material.</summary>
    public void SetWaterMat() => water.meshRenderer.Material = GamePlay.waterMat!;

    /// <summary>Puts the blank block on, for the level, or leaves it off. A source or a finish never has one.</summary>
    public void SetActiveBlankBlock(bool show)
    {
        if (blankMesh is null || isSource || isFinish)
        {
            return;
        }

        m_HasBlankBlock = isShowBlankBlock = show;
        blankMesh.Owner.SetActive(show);
        blankMesh.Material = Config.GetBlankMat();
        gridMesh.IsEnabled = !show;
        if (show)
        {
            SetLock(false);
        }
    }

    /// <summary>Shuts the blank block over a tile that falls dry, or sinks it as the water arrives.</summary>
    public void DoFadeBlankBlock(bool isFadeIn, Action? onComplete = null)
    {
        if (!m_HasBlankBlock || isShowBlankBlock == isFadeIn)
        {
            return;
        }

        Tweens.Kill(TweenId(FADE_BLANK_BLOCK), complete: true);
        isShowBlankBlock = isFadeIn;
        gridMesh.IsEnabled = true;

        // The height is local, since water may arrive while an intro has the tile in the air.
        SceneObject block = blankMesh!.Owner.SetActive(true);
        block.MoveLocalYTo(m_BlankShutHeight - (isFadeIn ? 0 : BLANK_OPEN_DEPTH), BLANK_FADE_TIME)
            .WithId(TweenId(FADE_BLANK_BLOCK))
            .OnComplete(() =>
            {
                gridMesh.IsEnabled = !isFadeIn;
                block.SetActive(isFadeIn);
                onComplete?.Invoke();
            });
    }

    public void StartHintEffect()
    {
        ClearHintEffect();
        isHinted = true;
        if (Game.isUseHintEffectKOV)
        {
            kovHintEffect?.StartEffect(GamePlay.waterMat!.GetColor(GamePlayGroup.WaterColorProperty));
            return;
        }

        HintConfig hints = Config.hintConfig;
        DoHintEffect(gridMesh, GameShaderValue.SHADER_BLEND, hints.gridHintShader).WithId(TweenId(HINT_GRID));
        DoHintEffect(water.meshRenderer, GameShaderValue.SHADER_BLEND, hints.waterHintShader)
            .WithId(TweenId(HINT_WATER));
    }

    /// <summary>Ends the glow. The tile still counts as hinted.</summary>
    public void ClearHintEffect()
    {
        if (isHinted)
        {
            Tweens.Kill(TweenId(HINT_GRID));
            Tweens.Kill(TweenId(HINT_WATER));
        }
    }

    public void CreateDust() => Config.prefabConfig.dustPrefab.Copy(Owner).LocalPosition = -Vector3.UnitY * DUST_DEPTH;

    public void CreateDustAfterRotate()
    {
        if (Game.isHaveDustRotate)
        {
            CreateDust();
        }
    }

    public void DoIntro(LevelIntroType kind)
    {
        switch (kind)
        {
            case LevelIntroType.DropDown:
                DoDropDownIntro();
                break;
            case LevelIntroType.MoveUp:
                DoMoveUpIntro();
                break;
        }
    }

    public void DoDropDownIntro()
    {
        isDoingIntro = true;
        LevelIntroConfig intro = Config.levelIntroConfig;
        float height = Game.IsHaveTopDownView ? DROP_HEIGHT_FROM_ABOVE : DROP_HEIGHT;
        MoveIntoPlace(height, intro.dropDownTime, intro.dropDownEase).OnComplete(() =>
        {
            isDoingIntro = false;
            CreateDust();
        });
    }

    public void DoMoveUpIntro() =>
        MoveIntoPlace(-RISE_DEPTH, Config.levelIntroConfig.moveUpTime, Config.levelIntroConfig.moveUpEase);

    private Tween MoveIntoPlace(float fromHeight, float duration, Ease ease)
    {
        Owner.LocalPosition = m_BasePos + (Vector3.UnitY * fromHeight);
        return Owner.MoveLocalTo(m_BasePos, duration).WithEase(ease).WithId(TweenId(INTRO));
    }
}
