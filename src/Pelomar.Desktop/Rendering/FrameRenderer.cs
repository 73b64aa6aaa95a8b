using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Pelomar.Desktop;

/// <summary>Puts a <see cref="DrawList"/> on the screen or into a picture file.</summary>
public sealed class FrameRenderer : IDisposable
{
    // As many as 16-bit indices can reach.
    private const int QuadsPerCall = 8192;

    // A software rasteriser sorts what it is given into screen tiles and draws them only when it is flushed, so its
    // threads would stand idle until the frame is presented. Flushed once this many quads have been given since, they
    // draw the first part of the frame while the rest is still being given. A flush does not wait for the drawing, and
    // a driver with its own processor does little for one.
    private const int QuadsPerFlush = 2000;

    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, QuadsPerCall)
           from corner in (int[])[0, 1, 2, 0, 2, 3]
           select (short)(quad * 4 + corner),
    ];

    private readonly GraphicsDevice device;
    private readonly SpriteEffect textured;
    private readonly BasicEffect plain;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly SystemFont font = new();
    private readonly Atlas atlas;

    // One frame is painted while the one before is submitted, each with what the screen was when it was painted.
    private Frame painted;
    private Frame shown;

    internal FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        textured = new SpriteEffect(device);
        plain = new BasicEffect(device) { VertexColorEnabled = true };
        atlas = new Atlas(device, Art, font);
        (painted, shown) = (new Frame(new DrawList(atlas)), new Frame(new DrawList(atlas)));
        Fonts.Metrics = font;
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    internal ArtRasteriser Art { get; } = new();

    /// <summary>Writes a PNG of <see cref="Display.Size"/>: the game's frame, unless another painter is given.</summary>
    public void SavePicture(string path, Action<DrawList>? paint = null)
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        Paint(paint ?? Painter.Paint, inHurry: false);
        TakePainted();
        SubmitFrame();
        device.SetRenderTarget(null);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        atlas.Dispose();
        Art.Dispose();
        textured.Dispose();
        plain.Dispose();
        clipping.Dispose();
    }

    /// <summary>The screen's size when the frame that <see cref="TakePainted"/> would take was painted.</summary>
    internal Vector2 PaintedSize => new(painted.Screen.Width, painted.Screen.Height);

    /// <summary>
    /// Fills a draw list from the world: the only part of drawing that reads it. It touches no graphics device, so it
    /// may run on any thread while the world stands still, beside <see cref="SubmitFrame"/> of the frame before.
    /// </summary>
    internal void PaintFrame() => Paint(Painter.Paint, inHurry: true);

    /// <summary>
    /// Makes the last painted frame the one to submit, and puts what its painting rasterised on the textures. Only on
    /// the device's thread, while nothing paints.
    /// </summary>
    internal void TakePainted()
    {
        atlas.Upload();
        (painted, shown) = (shown, painted);
    }

    private void Paint(Action<DrawList> paint, bool inHurry)
    {
        atlas.BeginFrame(inHurry);
        painted.List.Begin(Display.Size);
        (painted.Screen, painted.Background) =
            (new Rectangle(0, 0, (int)Display.Size.X, (int)Display.Size.Y), Painter.Background);
        try
        {
            paint(painted.List);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }

    /// <summary>Puts the taken frame on the screen. It reads nothing of the world, which may be stepping.</summary>
    internal void SubmitFrame()
    {
        var (list, screen, background) = (shown.List, shown.Screen, shown.Background);
        device.Viewport = new Viewport(screen);
        device.Clear(new Color(background.R, background.G, background.B));
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        textured.TransformMatrix = Matrix.CreateScale(1, -1, 1) * Matrix.CreateTranslation(0, screen.Height, 0);
        plain.Projection = Matrix.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, 0, -1);

        DrawCalls = 0;
        var unflushed = 0;
        foreach (var batch in list.Batches)
        {
            Submit(list, batch, screen.Height);
            unflushed += batch.QuadCount;
            if (unflushed >= QuadsPerFlush)
            {
                Gl.Flush();
                unflushed = 0;
            }
        }
    }

    private void Submit(DrawList list, DrawBatch batch, int screenHeight)
    {
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        device.ScissorRectangle =
            new((int)min.X, screenHeight - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.BlendState = batch.Page == DrawBatch.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        if (batch.Page is DrawBatch.Plain or DrawBatch.Opaque)
        {
            plain.CurrentTechnique.Passes[0].Apply();
        }
        else
        {
            textured.CurrentTechnique.Passes[0].Apply();
            device.Textures[0] = atlas.Page(batch.Page);
        }

        for (var done = 0; done < batch.QuadCount; done += QuadsPerCall, DrawCalls++)
        {
            var quads = Math.Min(batch.QuadCount - done, QuadsPerCall);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, list.Vertices.Array, (batch.FirstQuad + done) * 4, quads * 4,
                Indices, 0, quads * 2, VertexLayout);
        }
    }

    private sealed class Frame(DrawList list)
    {
        public DrawList List { get; } = list;

        public Rectangle Screen { get; set; }

        public Colour Background { get; set; }
    }
}
