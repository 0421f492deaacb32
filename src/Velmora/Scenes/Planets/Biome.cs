namespace Velmora.Scenes;

/// <summary>What sets one planet apart: its colours, and how its plants, rocks and landmarks are drawn.</summary>
/// <remarks>Every drawing gets a pen that is already placed, turned and sized, and a seed for its variety.</remarks>
internal abstract class Biome
{
    public abstract int Seed { get; }

    /// <summary>The share of plots with a tree in the thick of a wood; the more faces a tree has, the lower.</summary>
    public abstract float Density { get; }

    /// <summary>From the hollows to the rises.</summary>
    public abstract Paint Soil { get; }

    /// <summary>Moss, ash or snow, in patches over the soil.</summary>
    public abstract Color Patches { get; }

    public abstract Paint Rock { get; }

    /// <summary>From the shore of a pool to its middle.</summary>
    public abstract Paint Liquid { get; }

    /// <summary>Pads, crust or floes, afloat on a pool.</summary>
    public abstract Paint Flotsam { get; }

    /// <summary>Each planet leaves another third of the basins dry.</summary>
    public Sphere[] Pools => field ??= [.. WorldLayout.Basins.Where((_, i) => (i + Seed) % 3 != 0)];

    /// <summary>What drifts in the air.</summary>
    public abstract ParticleRenderer Motes();

    /// <summary>A tall plant that sways, about 6 high.</summary>
    public abstract void Tree(MeshPen pen, int seed);

    /// <summary>Something low that stands still, which ships can fly over.</summary>
    public abstract void Shrub(MeshPen pen, int seed);

    /// <summary>Ground cover, for the higher quality levels.</summary>
    public abstract void Tuft(MeshPen pen, int seed);

    /// <summary>A sight of radius 10.</summary>
    public abstract void Landmark(MeshPen pen, int seed);

    /// <summary>What moves about a landmark, placed from its foot; the scale is that of its pen.</summary>
    public abstract Node LandmarkEffect(float scale);
}
