namespace Velmora.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Multiplies the material's tint, for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public override void Draw(SceneView view) => view.AddMesh(Mesh, Node.WorldMatrix, Material, Tint);
}
