/*
 * Run times one step of the app with its drawing, then has DrawBare send the same finished quads
 * to the device again, so that a frame can be set against the bare cost of drawing it. Each call
 * adds one FrameCost to Frames, which the caller clears between recordings.
 */
using System.Diagnostics;
using System.Runtime;
using Glintmere.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Matrix = Microsoft.Xna.Framework.Matrix;

namespace Glintmere.Tools;

/// <summary>Runs one step and draws it, and keeps what each part cost.</summary>
internal sealed class FrameMeter(AppWindow window)
{
    private readonly SpriteEffect bareEffect = new(window.GraphicsDevice);
    /// <summary>
    /// Two triangles to a quad of four corners: the second quad gets 4, 5, 6, 4, 6, 7. The last of
    /// 8192 quads ends at vertex 32767, the most a short holds.
    /// </summary>
    private readonly short[] indices = [.. Enumerable.Range(0, 6 * 8192).Select(i => (short)(i / 6 * 4 + "012023"[i % 6] - '0'))];
    /// <summary>
    /// The flip in DrawBare's matrix reverses the winding, so culling is off.
    /// </summary>
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public List<FrameCost> Frames { get; } = [];

    public void Run()
    {
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        App.Step();
        var step = Stopwatch.GetElapsedTime(start);
        window.Display.Draw(window.View);
        window.GraphicsDevice.Present();
        var frame = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        var list = window.Display.List;
        // The times and bytes are already taken when DrawBare runs, so it adds nothing to them.
        Frames.Add(new FrameCost(step.TotalMilliseconds, frame.TotalMilliseconds, DrawBare(list), bytes, list.Batches.Length, list.QuadCount,
            JitInfo.GetCompiledMethodCount(currentThread: true) - compiled));
    }

    /// <summary>The library alone, drawing the quads that are already worked out.</summary>
    private double DrawBare(DrawList list)
    {
        var device = window.GraphicsDevice;
        long start = Stopwatch.GetTimestamp();
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 1, 0);
        (device.DepthStencilState, device.RasterizerState) = (DepthStencilState.None, clipped);
        // The quads' y grows upwards and the device's downwards: on a screen 960 high, y = 100
        // lands at 860.
        bareEffect.TransformMatrix = Matrix.CreateScale(1, -1, 0) * Matrix.CreateTranslation(0, App.Screen.Height, 0);
        bareEffect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            var (min, size) = (batch.Clip.Min, batch.Clip.Size);
            // The rectangle starts from its top edge: a clip from y = 100, 200 high, starts at 960
            // - 300 = 660.
            device.ScissorRectangle = new((int)min.X, App.Screen.Height - (int)(min.Y + size.Y), (int)size.X, (int)size.Y);
            device.Textures[0] = window.Display.Textures[batch.Texture];
            // Indices count from the batch's first vertex, so one array serves every batch.
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, list.Vertices, batch.FirstQuad * 4, batch.QuadCount * 4, indices, 0, batch.QuadCount * 2,
                VertexPositionColorTexture.VertexDeclaration);
        }

        device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
