using Raylib_cs;

namespace Pennon.Desktop.Gpu;

/// <summary>A picture that is drawn into and then read as a texture, smoothly and without repeating.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private Texture2D _texture;

    public RenderTarget(int width, int height, bool hasDepth = false)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        _texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
        Attach(_texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
        }
    }

    public Texture2D Texture => _texture;
    public int Width => _texture.Width;
    public int Height => _texture.Height;
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Sends what is drawn from now on to the window.</summary>
    public static void BeginWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Sends what is drawn from now on into this picture.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>As <see cref="Begin"/>, on a picture wiped to clear black.</summary>
    public void BeginBlank()
    {
        Begin();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Prepares the finished picture for being shown much smaller than it is.</summary>
    public void MakeMipmaps()
    {
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
    }

    // The framebuffer takes its depth buffer with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_texture.Id);
    }

    private void Attach(uint id, FramebufferAttachType place, FramebufferAttachTextureType type) =>
        Rlgl.FramebufferAttach(_framebuffer, id, place, type, 0);
}
