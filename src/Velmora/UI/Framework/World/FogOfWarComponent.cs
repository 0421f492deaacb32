namespace Velmora.View;

/// <summary>
/// A dark sheet over the planet that is clear around the base and every deposit. Its vertices form a staggered grid, rows
/// half a step apart, and the state keeps a flag for each. All layers of one scene must share one grid, and so one array.
/// </summary>
public sealed class FogOfWarComponent(int columns, int rows) : Component
{
    private const int OffsetRows = -2;

    private readonly Mesh _mesh = new();
    private Vector3[] _frontier = [];
    private GameState _state = null!;
    private GameEvents? _events;

    /// <summary>The distance between neighbours in a row.</summary>
    public float Scale { get; init; } = 10;

    /// <summary>The size of a clearing: a diamond with this many world units' worth of vertices on a side.</summary>
    public float Radius { get; init; } = 10;

    public Color Shade { get; init; } = Color.Black;

    /// <summary>The hidden vertices that border on a clearing, in the fog's own space.</summary>
    public ReadOnlySpan<Vector3> Frontier => _frontier;

    private int VertexCount => (columns + 1) * (rows + 1);

    private bool[] Flags => _state.Fog!;

    /// <summary>True when the state's flags were missing, or made for another grid, and have been made anew.</summary>
    public bool GenerateMesh()
    {
        var isNew = _state.Fog?.Length != VertexCount;
        if (isNew)
        {
            _state.Fog = new bool[VertexCount];
        }

        _mesh.Set([.. Enumerable.Range(0, VertexCount).Select(VertexAt)], Triangles());
        Node.Require<MeshRenderer>().Mesh = _mesh;
        FindFrontier();
        return isNew;
    }

    public (int Column, int Row) GetCoords(Vector3 position)
    {
        var row = (int)MathF.Round((position.Z / (Scale * 0.5f)) + (rows * 0.5f));
        return ((int)MathF.Round((columns * 0.5f) + (position.X / Scale) + Stagger(row)), row);
    }

    public int GetIndex((int Column, int Row) coords) => (coords.Row * (columns + 1)) + coords.Column;

    public void UnmaskCoord((int Column, int Row) coords)
    {
        if (coords.Column >= 0 && coords.Column <= columns && coords.Row >= 0 && coords.Row <= rows)
        {
            var index = GetIndex(coords);
            Flags[index] = true;
            _mesh.Edit()[index].Color = Shade.WithAlpha(0);
        }
    }

    public void RevealArea(Vector3 position, float radius)
    {
        var side = (int)(radius / Scale);
        var (column, row) = GetCoords(position);
        (column, row) = side % 2 == 0 ? (column + 1, row + OffsetRows - 1) : (column, row + OffsetRows);

        // From the diamond's left corner, i walks down and j walks up; either way every second step is a column further.
        var firstStep = int.IsEvenInteger(row) ? 1 : 0;
        for (var i = 0; i < side; i++)
        {
            for (var j = 0; j < side; j++)
            {
                UnmaskCoord((column - (side / 2) + ((i + j + firstStep) / 2), row - i + j));
            }
        }

        FindFrontier();
    }

    public void DepositCreated(DepositState deposit) => RevealArea(deposit.Position, Radius);

    // Not at the first frame: a layer is switched on just before its tier's deposits are created, and must hear of them.
    protected override void OnCreate() => ServiceLocator.Instance.WaitForService<GameState>(Begin);

    protected override void OnDestroy()
    {
        _events?.Deposit.Created -= DepositCreated;
        _events?.Research.PlanetaryTravel -= CoverNewPlanet;
    }

    private static float Stagger(int row) => int.IsOddInteger(row) ? 0.5f : 0;

    private void Begin(GameState state)
    {
        if (IsDestroyed)
        {
            return;
        }

        _state = state;
        Build();
        _events = ServiceLocator.Instance.Require<GameEvents>();
        _events.Deposit.Created += DepositCreated;
        _events.Research.PlanetaryTravel += CoverNewPlanet;
    }

    private void Build()
    {
        if (GenerateMesh())
        {
            RevealArea(Vector3.Zero, Radius);
            _state.Deposits.ForEach(DepositCreated);
        }
    }

    private void CoverNewPlanet()
    {
        _state.Fog = null;
        Build();
    }

    private void FindFrontier()
    {
        bool IsClear(int index) => index >= 0 && index < Flags.Length && Flags[index];

        // The four nearest neighbours lie in the rows before and after, half a step to either side.
        bool IsOnFrontier(int index)
        {
            var left = index - (index / (columns + 1) % 2);
            var (before, after) = (left - (columns + 1), left + columns + 1);
            return !Flags[index] && (IsClear(before) || IsClear(before + 1) || IsClear(after) || IsClear(after + 1));
        }

        _frontier = [.. Enumerable.Range(0, VertexCount).Where(IsOnFrontier).Select(index => VertexAt(index).Position)];
    }

    private Vertex VertexAt(int index)
    {
        var (row, column) = Math.DivRem(index, columns + 1);
        var position = new Vector3(column - (columns / 2f) - Stagger(row), 0, (row - (rows / 2f)) / 2) * Scale;
        return new Vertex(position, Vector3.UnitY, Shade.WithAlpha(Flags[index] ? 0 : 1));
    }

    private int[] Triangles()
    {
        var indices = new List<int>(6 * columns * rows);
        for (var row = 0; row < rows - 1; row += 2)
        {
            for (var column = 0; column < columns; column++)
            {
                var a = GetIndex((column, row));
                var (upLeft, upRight, above, downRight) = (a + columns + 1, a + columns + 2, a + (2 * columns) + 2, a - columns);
                indices.AddRange(a, upLeft, above, a, above, upRight);
                if (row > 0)
                {
                    indices.AddRange(a, upRight, downRight, downRight, upRight, a + 1);
                }
            }
        }

        return [.. indices];
    }
}
