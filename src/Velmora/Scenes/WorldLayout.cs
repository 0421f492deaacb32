namespace Velmora.Scenes;

/// <summary>Where things stand on every planet. The base is at the origin.</summary>
public static class WorldLayout
{
    public const int ExplorerTiers = 6;

    /// <summary>The ground, wide enough to fill the picture from any place the camera can reach.</summary>
    public static Rect Ground { get; } = new(-192, -288, 384, 576);

    /// <summary>One marker for each entry of the deposit table, four to a tier. No lane crosses a deposit or a machine.</summary>
    public static IReadOnlyList<Vector3> DepositMarkers { get; } =
    [
        new(-12, 0, 22), new(15, 0, 22), new(-16, 0, -24), new(14, 0, -28),
        new(40, 0, 18), new(-43, 0, 20), new(-45, 0, -21), new(2, 0, -53),
        new(20, 0, 59), new(-40, 0, 51), new(-29, 0, -61), new(62, 0, -34),
        new(64, 0, 48), new(1, 0, 83), new(54, 0, -67), new(14, 0, -88),
        new(-81, 0, 55), new(-32, 0, 96), new(-89, 0, -54), new(98, 0, -44),
        new(98, 0, 61), new(48, 0, 109), new(87, 0, -85), new(-28, 0, -122),
    ];

    internal static Sphere[] Basins { get; } =
    [
        Site(-9, 44, 8.5f), Site(37, -5, 9), Site(-18, -43, 6.5f), Site(-70, -2, 15), Site(80, 8, 13), Site(36, 84, 9),
        Site(-58, -92, 14), Site(30, -54, 8), Site(-62, 84, 11), Site(56, -112, 14), Site(8, 120, 13), Site(-116, 20, 13),
        Site(126, -5, 15), Site(-10, -94, 7), Site(88, 98, 12),
    ];

    /// <summary>These are tall, so they stand clear of the lanes.</summary>
    internal static Sphere[] Landmarks { get; } =
    [
        Site(-35, -2, 7), Site(58, 0, 7), Site(-100, -20, 10), Site(104, 24, 10), Site(-58, -58, 8), Site(-12, 68, 6),
        Site(29, 40, 6), Site(36, -84, 8), Site(58, 78, 8), Site(-96, 92, 11), Site(4, -128, 10), Site(-92, -104, 11),
        Site(-20, 128, 9), Site(118, -72, 10),
    ];

    /// <summary>How far a point is from the nearest ground that is built on, or will be.</summary>
    internal static float Clearance(Vector3 point, IEnumerable<Sphere> pools)
    {
        var toBase = new Vector3(Math.Max(0, Math.Abs(point.X) - 14), 0, point.Z + 1).Length() - 8;
        var toDeposit = DepositMarkers.Min(marker => Vector3.Distance(point, marker + new Vector3(1.2f, 0, -1))) - 8;
        var toSite = pools.Concat(Landmarks).Min(site => Vector3.Distance(point, site.Center) - (site.Radius * 1.2f));
        return Math.Min(Math.Min(toBase, point.Length() - 11), Math.Min(toDeposit, toSite));
    }

    internal static float DistanceToLane(Vector3 point) =>
        DepositMarkers.Min(end => Vector3.Distance(point, end * Math.Clamp(Vector3.Dot(point, end) / end.LengthSquared(), 0, 1)));

    private static Sphere Site(float x, float z, float radius) => new(new Vector3(x, 0, z), radius);
}
