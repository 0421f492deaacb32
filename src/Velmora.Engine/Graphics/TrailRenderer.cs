namespace Velmora.Engine.Graphics;

/// <summary>A level ribbon along the way its node has come, narrowing and fading towards its end.</summary>
/// <param name="length">How far behind the node it reaches.</param>
public sealed class TrailRenderer(float width, float length) : Renderer
{
    private const int Points = 10;

    private static readonly int[] Indices =
    [
        .. Enumerable.Range(0, Points - 1).SelectMany(i => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (2 * i) + corner)),
    ];

    private readonly Vector3[] _points = new Vector3[Points];
    private readonly Mesh _mesh = new(new Vertex[2 * Points], Indices);

    public Color Tint { get; set; } = Color.White;

    public Material Material { get; init; } = Material.Transparent;

    public override void Draw(SceneView view)
    {
        if (!view.Lens.Sees(new Sphere(_points[0], length)))
        {
            return;
        }

        var vertices = _mesh.Edit();
        for (var i = 0; i < Points; i++)
        {
            var along = _points[Math.Max(0, i - 1)] - _points[Math.Min(Points - 1, i + 1)];
            var strength = 1 - (i / (Points - 1f));
            var side = new Vector3(along.Z, 0, -along.X) * (width * (0.2f + (0.3f * strength)) / Math.Max(along.Length(), 0.01f));
            var color = Color.White.WithAlpha(strength * strength);
            vertices[2 * i] = new Vertex(_points[i] - side, Vector3.UnitY, color);
            vertices[(2 * i) + 1] = new Vertex(_points[i] + side, Vector3.UnitY, color);
        }

        view.AddMesh(_mesh, Matrix4x4.Identity, Material, Tint);
    }

    protected override void Start() => Array.Fill(_points, Node.Position);

    // Each point is towed by the one before it, like the links of a chain, and creeps up on it when the towing stops.
    protected override void LateUpdate()
    {
        _points[0] = Node.Position;
        var link = length / (Points - 1);
        var slack = MathF.Exp(-2 * Time.DeltaTime);
        for (var i = 1; i < Points; i++)
        {
            var gap = (_points[i] - _points[i - 1]) * slack;
            _points[i] = _points[i - 1] + (gap * Math.Min(1, link / Math.Max(gap.Length(), 1e-5f)));
        }
    }
}
