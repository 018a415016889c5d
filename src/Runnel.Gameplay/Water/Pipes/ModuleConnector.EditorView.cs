namespace Runnel.Water;

// For whoever places pipe ends on a new tile: which way each faces, and whether it has water.
public sealed partial class ModuleConnector
{
    private const float AXIS_LENGTH = 0.5f;
    private const float BALL_RADIUS = 0.05f;

    protected override void OnEditorView()
    {
        if (!debug)
        {
            return;
        }

        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1), yellow = new(1, 1, 0);
        Vector3 place = Owner.Position;
        Overlay.WorldLine(place, place + (Owner.Forward * AXIS_LENGTH), blue);
        Overlay.WorldLine(place - (Owner.Right * AXIS_LENGTH), place + (Owner.Right * AXIS_LENGTH), red);
        Overlay.WorldLine(place, place + (Owner.Up * AXIS_LENGTH), green);
        Overlay.WorldSphere(place, BALL_RADIUS, IsHaveWater ? blue : yellow);
        Overlay.WorldLabel(place, $"{Owner.Id}");
    }
}
