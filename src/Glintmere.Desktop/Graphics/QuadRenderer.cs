/*
 * Draws all quads from one vertex buffer and one fixed index buffer, batch by batch in the list's
 * order. Draw sets the transform and the shared states, uploads the vertices, and then changes
 * only depth state, clip and texture for each batch. Masks live in the depth buffer: Write batches
 * fill it and Test batches are drawn against it. World y grows upwards and pixel y downwards, so
 * both the transform and the clips are flipped.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Glintmere.Desktop;

/// <summary>Hands a draw list to the GPU. Hot path: it allocates nothing.</summary>
internal sealed class QuadRenderer
{
    /// <summary>
    /// Four vertices a quad make 65536, which is all that a 16-bit index can reach.
    /// </summary>
    private const int MostQuadsPerCall = 16384;

    // World z from -100 to 100 fills the depth buffer.
    private const float DepthRange = 200;

    /// <summary>
    /// Flipping y reverses the winding of the quads, so culling is off.
    /// </summary>
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly IndexBuffer indices;
    private DynamicVertexBuffer? vertices;

    public QuadRenderer(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        int[] corners = [0, 1, 2, 0, 2, 3];
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, MostQuadsPerCall * 6, BufferUsage.WriteOnly);
        // Each quad is two triangles: index 7 belongs to quad 1 and gives 4 + 1 = 5.
        indices.SetData(Enumerable.Range(0, indices.IndexCount).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray());
    }

    /// <summary>Draws the logical screen into a part of the current target.</summary>
    public void Draw(DrawList list, List<Texture2D> textures, Rectangle view)
    {
        if (list.QuadCount == 0)
            return;

        var scale = new Vector2((float)view.Width / App.Screen.Width, (float)view.Height / App.Screen.Height);
        // World y 0 lands on the view's lower edge. Depth is z / 200 + 0.5, so -100 becomes 0 and
        // 100 becomes 1.
        effect.TransformMatrix = Matrix.CreateScale(scale.X, -scale.Y, 1 / DepthRange) * Matrix.CreateTranslation(view.X, view.Bottom, 0.5f);
        effect.CurrentTechnique.Passes[0].Apply();
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = Clipped;
        Upload(list);

        var earlier = Masking.None;
        foreach (ref readonly var batch in list.Batches)
        {
            // A new mask starts where Write follows None. In None, Write, Write, Test the depth is
            // cleared once, so the two Write batches form one mask.
            if (batch.Masking == Masking.Write && earlier == Masking.None)
                device.Clear(ClearOptions.DepthBuffer, Vector4.Zero, 1, 0);

            earlier = batch.Masking;
            // Default tests and writes depth, DepthRead only tests it, and None ignores it.
            device.DepthStencilState = batch.Masking switch
            {
                Masking.Write => DepthStencilState.Default,
                Masking.Test => DepthStencilState.DepthRead,
                _ => DepthStencilState.None,
            };
            device.ScissorRectangle = PixelsOf(batch.Clip, scale, view);
            device.Textures[0] = textures[batch.Texture];
            // 20000 quads take two calls, of 16384 and 3616. The base vertex moves on, as the
            // indices start from 0 each time.
            for (int done = 0; done < batch.QuadCount; done += MostQuadsPerCall)
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (batch.FirstQuad + done) * 4, 0, Math.Min(batch.QuadCount - done, MostQuadsPerCall) * 2);
        }
    }

    private void Upload(DrawList list)
    {
        if (vertices == null || vertices.VertexCount < list.QuadCount * 4)
        {
            vertices?.Dispose();
            // Sized to the list's whole array rather than to the quads in use, so that a few more
            // quads need no new buffer.
            vertices = new DynamicVertexBuffer(device, VertexPositionColorTexture.VertexDeclaration, list.Vertices.Length, BufferUsage.WriteOnly);
        }

        // Discard lets the GPU finish reading the previous vertices without a stall.
        vertices.SetData(list.Vertices, 0, list.QuadCount * 4, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    private static Rectangle PixelsOf(Rect clip, Vector2 scale, Rectangle view)
    {
        // Edges are rounded, not widths, so that neighbouring clips meet: at scale 1.25, clips 0
        // to 3 and 3 to 7 become pixels 0 to 4 and 4 to 9.
        int left = (int)MathF.Round(clip.Min.X * scale.X), right = (int)MathF.Round(clip.Max.X * scale.X);
        int bottom = (int)MathF.Round(clip.Min.Y * scale.Y), top = (int)MathF.Round(clip.Max.Y * scale.Y);
        return new Rectangle(view.X + left, view.Bottom - top, right - left, top - bottom);
    }
}
