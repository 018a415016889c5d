namespace Runnel.Water;

/// <summary>
/// A bird that crosses the view now and then. Its flights are laid out in the camera's space, so that it passes over
/// the board from whichever angle that is seen.
/// </summary>
public sealed class AnimalComponent : Component
{
    private const float EDGE_X = 6;
    private const float EDGE_Y = 4.5f;
    private const float DEPTH = 4;
    private const float ARRIVAL_DISTANCE = 0.1f;

    private static readonly Vector3 s_ParkingPos = new(-6, -6, -6);
    private static readonly (float Min, float Max) s_WaitSeconds = (2, 8);
    private static readonly (float Min, float Max) s_Speed = (0.75f, 1.5f);
    private static readonly (float Min, float Max) s_Scale = (1.2f, 1.8f);

    /// <summary>Beats the wings. It stands on the model, a child that faces +x and is shown only in flight.</summary>
    public required Animator m_Anim;

    private Vector3 m_ViewPos;
    private Vector3 m_TargetPos;
    private Quaternion m_Heading;
    private float m_Speed;
    private float m_TimeCountDelay;
    private float m_NextTimeStart;
    private bool m_IsMoving;

    /// <summary>Parks the bird until its first flight.</summary>
    public void OnInit()
    {
        Owner.Position = s_ParkingPos;
        Rest();
    }

    protected override void OnFrame()
    {
        if (!m_IsMoving)
        {
            m_TimeCountDelay += Time.Delta;
            if (m_TimeCountDelay < m_NextTimeStart)
            {
                return;
            }

            TakeOff();
        }

        Fly();
    }

    private void Rest()
    {
        (m_IsMoving, m_TimeCountDelay) = (false, 0);
        m_NextTimeStart = Rng.Range(s_WaitSeconds.Min, s_WaitSeconds.Max);
        m_Anim.Owner.SetActive(false);
    }

    private void TakeOff()
    {
        bool isFromRight = Rng.Range(0, 2) == 1;
        m_ViewPos = new Vector3(isFromRight ? EDGE_X : -EDGE_X, Rng.Range(-EDGE_Y, EDGE_Y), DEPTH);
        m_TargetPos = new Vector3(-m_ViewPos.X, Rng.Range(-EDGE_Y, EDGE_Y), DEPTH);
        m_Anim.Speed = m_Speed = Rng.Range(s_Speed.Min, s_Speed.Max);
        Owner.LocalScale = new Vector3(Rng.Range(s_Scale.Min, s_Scale.Max));

        Vector3 way = m_TargetPos - m_ViewPos;
        float angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        m_Heading = Euler.ToRotation(isFromRight ? new Vector3(180, 0, -angle) : new Vector3(0, 0, angle));
        m_IsMoving = true;
        m_Anim.Owner.SetActive(true);
    }

    private void Fly()
    {
        Vector3 way = m_TargetPos - m_ViewPos;
        m_ViewPos += way * MathF.Min(1, m_Speed * Time.Delta / way.Length());
        SceneObject view = Scene.ActiveCamera?.Owner ?? Scene.Root;
        (Owner.Position, Owner.Rotation) = (view.ToWorld(m_ViewPos), view.Rotation * m_Heading);
        if (Vector3.Distance(m_ViewPos, m_TargetPos) < ARRIVAL_DISTANCE)
        {
            Rest();
        }
    }
}
