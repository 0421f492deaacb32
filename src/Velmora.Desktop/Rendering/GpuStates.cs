using Microsoft.Xna.Framework.Graphics;
using Blend = Velmora.Engine.Graphics.Blend;
using Factor = Microsoft.Xna.Framework.Graphics.Blend;

namespace Velmora.Desktop.Rendering;

internal static class GpuStates
{
    // Light adds to the colour and covers nothing, so a glow in a model view also shines on the UI behind it.
    private static readonly BlendState Additive = new()
    {
        ColorSourceBlend = Factor.One,
        ColorDestinationBlend = Factor.One,
        AlphaSourceBlend = Factor.Zero,
        AlphaDestinationBlend = Factor.One,
    };

    private static readonly RasterizerState[] ScissoredByCulling =
        [.. Enum.GetValues<CullMode>().Select(mode => new RasterizerState { CullMode = mode, ScissorTestEnable = true })];

    public static RasterizerState Scissored(CullMode culling = CullMode.None) => ScissoredByCulling[(int)culling];

    public static BlendState For(Blend blend) => blend switch
    {
        Blend.Opaque => BlendState.Opaque,
        Blend.Additive => Additive,
        _ => BlendState.AlphaBlend,
    };
}
