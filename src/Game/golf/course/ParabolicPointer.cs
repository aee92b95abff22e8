namespace Matchkeep;

/// <summary>Shows where a shot from this node would land, as a ribbon along its flight.</summary>
public sealed partial class ParabolicPointer : Component
{
    public const int NothingHit = 0;
    public const int ObstacleHit = 1;
    public const int FloorHit = 2;
    public const string FloorTag = "Floor";

    const float SteepestDegrees = 45;
    const float ScrollSpeed = 5;

    /// <summary>In the node's own space.</summary>
    public Vector3 InitialVelocity = new(0, 0, 10);
    public Vector3 Acceleration = new(0, -9.8f, 0);
    public int PointCount = 10;
    public float PointSpacing = 0.5f;
    public float GraphicThickness = 0.2f;
    public int m_MaskLayers = ~0;

    public required Material GraphicMaterial;

    /// <summary>Drawn over <see cref="GraphicMaterial"/>.</summary>
    public required Material TGraphicMaterial;
    public required Material RedGraphicMaterial;

    // The landing pad is not drawn, but a pointer that lacks any part of it shows nothing.
    public Mesh? SelectionPadMesh;
    public Material? SelectionPadFadeMaterial;
    public Material? SelectionPadCircleMaterial;
    public Material? SelectionPadBottomMaterial;

    readonly Model ribbon = new(new Mesh("Parabolic Pointer"))
    {
        Name = "Ribbon",
        Order = 1,
        Visible = false,
    };
    float m_scrollTime;

    public List<Vector3> ParabolaPoints { get; } = [];

    public Mesh ParabolaMesh => ribbon.Mesh;

    public Vector3 SelectedPoint { get; private set; }

    /// <summary>What the last frame's path ended on.</summary>
    public int TPointOnNavMesh { get; private set; }

    /// <summary>The launch elevation in degrees, after the limit.</summary>
    public float CurrentParabolaAngle { get; private set; }

    public bool ShouldDrawMarker => TPointOnNavMesh != NothingHit && HasPad;

    bool HasPad =>
        (SelectionPadMesh, SelectionPadFadeMaterial, SelectionPadCircleMaterial, SelectionPadBottomMaterial)
            is (not null, not null, not null, not null);

    public void ForceUpdateCurrentAngle() => Aim();

    /// <summary>The ribbon's points are in world space, so it hangs at the top of the scene.</summary>
    protected override void OnStarted() => ribbon.SetParent(null);

    protected override void OnFrame()
    {
        var velocity = Aim();
        TPointOnNavMesh = CalculateParabolicCurve(
            Node.Position,
            velocity,
            Acceleration,
            PointSpacing,
            PointCount,
            m_MaskLayers,
            ParabolaPoints
        );
        SelectedPoint = ParabolaPoints[^1];
        m_scrollTime += Time.Delta * ScrollSpeed;

        ribbon.Visible = ShouldDrawMarker;
        if (ShouldDrawMarker)
        {
            GenerateMesh(ParabolaMesh, ParabolaPoints, velocity, m_scrollTime);
            ribbon.SharedMaterials =
                TPointOnNavMesh == FloorHit ? [GraphicMaterial, TGraphicMaterial] : [RedGraphicMaterial];
        }
        if (m_scrollTime >= 1)
            m_scrollTime = 0;
    }

    protected override void OnHidden() => ribbon.Visible = false;

    protected override void OnDestroyed() => ribbon.Destroy();

    Vector3 Aim()
    {
        var velocity = Vector3.Transform(InitialVelocity, Node.Rotation);
        CurrentParabolaAngle = ClampInitialVelocity(ref velocity);
        return velocity;
    }
}
