namespace Velmora.View;

/// <summary>Lets a deposit's model take the colours of its ores, and shine once it is bought.</summary>
/// <param name="shape">Makes the model's mesh from the tints of the ores, the main one first.</param>
public sealed class DepositLook(MeshRenderer ore, Node shine, MeshRenderer light, Func<IReadOnlyList<Color>, Mesh> shape)
    : Component
{
    private const float LightStrength = 0.3f;

    public void Paint(IReadOnlyList<Color> tints)
    {
        ore.Mesh = shape(tints);
        light.Tint = tints[0].WithAlpha(LightStrength);
    }

    public void LightUp() => shine.Active = true;
}
