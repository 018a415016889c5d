namespace Runnel.ColourGrid;

/// <summary>A part of a cell whose shader follows the cell's water, through one property block.</summary>
public abstract class BaseMaskItem : _BaseBehaviour
{
    public required MeshRenderer m_MainRenderer;

    protected readonly PropertyBlock m_PropertyMat = new();

    /// <summary>An entry point so far off the board that no water shows.</summary>
    public static Vector3 FarAway => new(30);

    public bool IsActive => Owner.IsActiveSelf;

    public virtual void OnInit() => Show(GameShaderValue.SHADER_FILL_AMOUNT, 0);

    public virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Sets the point of the world from which the water spreads.</summary>
    public virtual void UpdatePos(Vector3 pos)
    {
        if (IsActive)
        {
            m_PropertyMat.Set(GameShaderValue.SHADER_POS, new Vector4(pos, 0));
            ApplyData();
        }
    }

    /// <summary>Sets how far it has spread.</summary>
    public virtual void UpdateAmount(float amount)
    {
        if (IsActive)
        {
            Show(GameShaderValue.SHADER_FILL_AMOUNT, amount);
        }
    }

    public virtual void ChangeColor(Color color, bool isUpdateNow)
    {
    }

    public virtual void UpdateColor(Color color)
    {
        m_PropertyMat.Set(GameShaderValue.SHADER_COLOR, color);
        ApplyData();
    }

    public virtual void ApplyData() => m_MainRenderer.Block = m_PropertyMat;

    public virtual void SetActive(bool isActive) => Owner.SetActive(isActive);

    protected void Show(ShaderProperty property, float value)
    {
        m_PropertyMat.Set(property, value);
        ApplyData();
    }
}
