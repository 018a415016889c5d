namespace Runnel.Scenes;

/// <summary>The ground that a classic level takes up, in the level's own space, and how it is seen.</summary>
internal sealed class BoardSite
{
    /// <summary>The room that the move sign needs around its pole.</summary>
    private const float SIGN_ROOM = 0.45f;

    /// <summary>How far up the screen the sign's board reaches beyond its foot.</summary>
    private const float SIGN_REACH = 0.7f;

    public BoardSite(LevelConfig entry)
    {
        LevelScriptableObject level = entry.levelData;
        List<ScriptableObjStruct> cells = level.LevelGrid.FindAll(cell => !cell.IsEmpty);
        Tiles = cells.ConvertAll(cell => GamePlayGroup.PlaceOf(cell, level));
        Yaw = LevelEntry.YawOf(entry.GetLevelRotateConfig());
        (Source, Finish) = (EndOf(LinkTypeEnum.In), EndOf(LinkTypeEnum.Out));
        List<Rect> taken = [.. Tiles.Select(tile => Rect.Around(Flat(tile), Vector2.One))];
        taken.AddRange(new[] { Source, Finish }.Select(end => end.HasPipe ? end.Lane : end.Yard));
        SignPlace = FindSignPlace(taken);
        Clearings = [.. taken, Rect.Around(Flat(SignPlace), new Vector2(2 * SIGN_ROOM))];

        End EndOf(LinkTypeEnum link)
        {
            int index = cells.FindIndex(cell => cell.LinkType == link);
            Vector3 place = Tiles[index];
            Vector3 neighbour = Tiles.Where(tile => tile != place).MinBy(tile => Vector3.Distance(tile, place));
            bool isEndPiece = cells[index].IsSpecial && !_BaseBehaviour.GamePlay.isUseCommonBackground;
            return new End(place, Vector3.Normalize(place - neighbour), HasPipe: !isEndPiece);
        }
    }

    /// <summary>The middle of each tile.</summary>
    public List<Vector3> Tiles { get; }

    /// <summary>The turn that the level is given.</summary>
    public float Yaw { get; }

    /// <summary>How far up the view the middle of the furthest tile lies.</summary>
    public float Top => Tiles.Max(tile => Vector3.Dot(tile, FromView(0, 1)));

    public End Source { get; }

    public End Finish { get; }

    /// <summary>Where the move sign stands: beyond the tiles as the player sees them, and in nothing's way.</summary>
    public Vector3 SignPlace { get; }

    /// <summary>The tiles, the pipes that lead to them and the sign.</summary>
    public List<Rect> Clearings { get; }

    /// <summary>A point as a place on the ground.</summary>
    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The point of the level that is seen some way to the right of its middle, and some way up.</summary>
    public Vector3 FromView(float right, float up) =>
        Vector3.Transform(new Vector3(right, 0, up), Euler.ToRotation(new Vector3(0, -Yaw, 0)));

    private Vector3 FindSignPlace(List<Rect> taken)
    {
        const float STEP = 0.25f;
        const int STEPS_ACROSS = 6;
        List<float> across = Tiles.ConvertAll(tile => Vector3.Dot(tile, FromView(1, 0)));
        float middle = (across.Min() + across.Max()) / 2;
        for (float up = 1; ; up += STEP)
        {
            for (int step = -STEPS_ACROSS; step <= STEPS_ACROSS; step++)
            {
                float right = middle + (step * STEP);
                if (IsFree(right, up) && IsFree(right, up + SIGN_REACH))
                {
                    return FromView(right, up);
                }
            }
        }

        bool IsFree(float right, float up) =>
            taken.TrueForAll(area => area.DistanceTo(Flat(FromView(right, up))) > SIGN_ROOM);
    }

    /// <summary>The source or the finish.</summary>
    /// <param name="Outwards">The unit vector that points away from the board.</param>
    /// <param name="HasPipe">False for an end piece, in which the water stays.</param>
    public readonly record struct End(Vector3 Place, Vector3 Outwards, bool HasPipe)
    {
        private const float LANE_WIDTH = 0.7f;

        /// <summary>The middle of the long pipe that meets this end.</summary>
        public Vector3 PipeMiddle => Place + (Outwards * (Aqueduct.LONG_PIPE_LENGTH + 1) / 2);

        /// <summary>The ground that an end piece takes beyond its tile.</summary>
        public Rect Yard => Rect.Around(Flat(Place + (Outwards * EndPieces.YARD)), new Vector2(EndPieces.YARD));

        /// <summary>The ground under the long pipe.</summary>
        public Rect Lane => Rect.Around(
            Flat(PipeMiddle),
            Vector2.Max(Vector2.Abs(Flat(Outwards)) * Aqueduct.LONG_PIPE_LENGTH, new Vector2(LANE_WIDTH)));
    }
}
