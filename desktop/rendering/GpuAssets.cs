using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures, and the shaders. Each is made when it is first needed.</summary>
internal sealed class GpuAssets : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<Mesh, GpuMesh> _silhouettes = [];
    private readonly Dictionary<Texture, GpuTexture> _textures = [];
    private readonly Dictionary<(EShading, bool IsTextured, bool IsFine), ShaderProgram> _surfaceShaders = [];
    private readonly List<IDisposable> _owned = [];
    private readonly Dictionary<Portrait, PortraitSitting> _sittings = [];

    public GpuAssets() => RipplePattern.Begin();

    /// <summary>The light that portraits are taken in.</summary>
    public Daylight Daylight { get; set; } = new();

    /// <summary>How many more steps of taking portraits <see cref="CanShow"/> admits in this frame.</summary>
    public int PortraitsAllowed { get; set; }

    /// <summary>Where the meshes' triangles are kept, the chunks' among them.</summary>
    public MeshPool Meshes { get; } = new();

    public ShaderProgram Caster => field ??= Own(new ShaderProgram("caster"));
    public ShaderProgram PictureShader => field ??= Own(new ShaderProgram("flat", "PICTURE"));
    public ShaderProgram TextShader => field ??= Own(new ShaderProgram("flat", "TEXT"));
    public Typeface Typeface => field ??= Own(new Typeface());
    public GpuTexture Ripples => field ??= Own(RipplePattern.Paint());
    public Blur NarrowBlur => field ??= Own(new Blur(taps: 4));
    public Blur WideBlur => field ??= Own(new Blur(taps: 32));

    public GpuMesh Mesh(Mesh mesh) => _meshes.TryGetValue(mesh, out var made) ? made : _meshes[mesh] = Meshes.Add(mesh);

    public GpuMesh SilhouetteOf(Mesh mesh) =>
        _silhouettes.TryGetValue(mesh, out var made) ? made : _silhouettes[mesh] = Meshes.Add(Silhouette.Of(mesh));

    public GpuTexture Texture(Texture texture) =>
        _textures.TryGetValue(texture, out var made)
            ? made
            : _textures[texture] = Own(GpuTexture.WithMipmaps(texture.Width, texture.Height, PixelsOf(texture)));

    /// <summary>Whether the texture is ready, or can be made now. A portrait takes three of the steps allowed.</summary>
    public bool CanShow(Texture texture)
    {
        if (texture is not Portrait portrait || _textures.ContainsKey(texture))
            return true;

        for (; PortraitsAllowed > 0; PortraitsAllowed--)
        {
            ref var sitting = ref CollectionsMarshal.GetValueRefOrAddDefault(_sittings, portrait, out _);
            sitting ??= new PortraitSitting(portrait, this);
            if (sitting.Advance() is not { } pixels)
                continue;

            sitting.Dispose();
            _sittings.Remove(portrait);
            _textures[portrait] = Own(GpuTexture.WithMipmaps(portrait.Width, portrait.Height, pixels));
            PortraitsAllowed--;
            return true;
        }

        return false;
    }

    public ShaderProgram ShaderFor(Material material, bool isFine)
    {
        // Foliage differs from other lit things by one number, and every shader spared is a stutter spared.
        var shading = material.Shading == EShading.Foliage ? EShading.Lit : material.Shading;
        var key = (shading, IsTextured: material.Texture is not null, IsFine: isFine && shading == EShading.Lit);
        if (_surfaceShaders.TryGetValue(key, out var made))
            return made;

        return _surfaceShaders[key] = Own(
            new ShaderProgram(
                "surface",
                shading.ToString().ToUpperInvariant(),
                key.IsTextured ? "TEXTURED" : "PLAIN",
                key.IsFine ? "FINE" : "COARSE"
            )
        );
    }

    public void Dispose()
    {
        foreach (var sitting in _sittings.Values)
            sitting.Dispose();
        _owned.ForEach(owned => owned.Dispose());
        Meshes.Dispose();
    }

    /// <summary>
    /// A picture is first wanted in the middle of a frame, often several at once, before the runtime would get round to
    /// optimising this loop.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Premultiplied(uint[] pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            var (packed, alpha) = (pixels[i], pixels[i] >> 24);
            pixels[i] = alpha switch
            {
                0xFF => packed,
                0 => 0,
                _ => alpha << 24
                    | (packed >> 16 & 0xFF) * alpha / 255 << 16
                    | (packed >> 8 & 0xFF) * alpha / 255 << 8
                    | (packed & 0xFF) * alpha / 255,
            };
        }

        return pixels;
    }

    private uint[] PixelsOf(Texture texture) =>
        texture switch
        {
            PaintedTexture painted => Premultiplied(painted.TakePixels()),
            Portrait portrait => PortraitSitting.Take(portrait, this),
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
        };

    private T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Add(resource);
        return resource;
    }
}
