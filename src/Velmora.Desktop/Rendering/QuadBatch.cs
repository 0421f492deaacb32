/*
 * Collects quads in one vertex array and sends them to the device when something forces a break.
 * Use comes before the four Add calls of a quad and flushes if the texture or settings differ or
 * the array is full; Add itself checks nothing. Flush also has to be called by the owner before
 * other drawing and at the end, or the last quads stay undrawn.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop.Rendering;

/// <summary>Gathers textured quads and draws each run that shares its texture and settings in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 2048;

    /// <summary>
    /// Corners 0, 1, 2 and 0, 2, 3 make the two triangles of a quad, so quad 1 gives 4, 5, 6 and 4,
    /// 6, 7. The highest index, 8191, fits a short.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (short)((quad * 4) + i)))];

    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private int _vertexCount;
    private Texture2D? _texture;
    private Settings _settings;

    /// <summary>What is gathered with this texture, or with none, until it is set again.</summary>
    public void Use(Texture2D? texture, in Settings settings)
    {
        if (texture != _texture || settings != _settings || _vertexCount == _vertices.Length)
        {
            Flush();
            (_texture, _settings) = (texture, settings);
        }
    }

    /// <summary>Call four times after each <see cref="Use"/>, going round the quad.</summary>
    public void Add(Vector3 position, Vector2 uv, Xna.Color color) => _vertices[_vertexCount++] = new(position, color, uv);

    public void Flush()
    {
        if (_vertexCount == 0)
        {
            return;
        }

        // Sets its states at each flush, because mesh drawing changes them on the same device in
        // between.
        device.BlendState = GpuStates.For(_settings.Blend);
        device.DepthStencilState = _settings.IsDepthTested ? DepthStencilState.DepthRead : DepthStencilState.None;
        device.RasterizerState = _settings.Scissor is null ? RasterizerState.CullNone : GpuStates.Scissored();
        device.ScissorRectangle = _settings.Scissor ?? device.Viewport.Bounds;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Projection = _settings.Projection;
        _effect.TextureEnabled = _texture is not null;
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        // Four vertices make two triangles, so 8 vertices count as 4 primitives.
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, Indices, 0, _vertexCount / 2);
        _vertexCount = 0;
    }

    public void Dispose() => _effect.Dispose();

    public readonly record struct Settings(
        Matrix4x4 Projection, Engine.Graphics.Blend Blend, bool IsDepthTested = false, Xna.Rectangle? Scissor = null);
}
