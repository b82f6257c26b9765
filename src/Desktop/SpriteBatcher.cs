/*
 * Copies a draw list's vertices to one reused buffer, in parts of at most QuadsPerUpload quads,
 * and draws the batches that overlap each part. The index buffer never changes, as each quad is
 * the same two triangles. A batch without a texture of its own uses the atlas; other textures are
 * uploaded on first use and kept until a scene is unloaded. Construction and drawing both need the
 * window's graphics context.
 */
namespace Swarmwake.Desktop;

/// <summary>Sends a draw list to the graphics card: one shader, one blend mode, and a call for each batch.</summary>
internal sealed unsafe class SpriteBatcher
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int QuadsPerUpload = 16384;

    /// <summary>
    /// Positions run from -540 to 540 and from -960 to 960, which the division brings to -1 to 1.
    /// Locations 0 to 3 must match the Attribute calls in the constructor.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texturePoint;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 effects;
        out vec2 uv;
        out vec4 tint;
        out vec4 fx;
        void main()
        {
            uv = texturePoint;
            tint = color;
            fx = effects;
            gl_Position = vec4(position / vec2(540.0, 960.0), 0.0, 1.0);
        }
        """;

    // fx is grey, flash, the distance from the shine's band, which lies at 0.5, and lift. The bias keeps outlines crisp.
    // Lift pales a pixel by its lightness, so that ink and deep shading stay dark and a blink keeps the shape.
    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec4 fx;
        uniform sampler2D atlas;
        out vec4 pixel;
        void main()
        {
            vec4 texel = texture(atlas, uv, -0.5);
            float lightness = dot(texel.rgb, vec3(0.3, 0.59, 0.11));
            vec3 rgb = mix(texel.rgb, vec3(lightness), fx.r) * tint.rgb;
            float lift = fx.a * 0.6 * smoothstep(0.16, 0.6, lightness / max(texel.a, 0.004));
            float white = max(max(fx.g, lift), 0.7 - abs(fx.b - 0.5) * 14.0);
            pixel = vec4(mix(rgb, vec3(texel.a * tint.a), white), texel.a * tint.a);
        }
        """;

    private readonly AtlasTexture atlas;
    private readonly Dictionary<Texture, uint> uploaded = [];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;

    public SpriteBatcher(AtlasTexture atlas)
    {
        this.atlas = atlas;
        // Bound first, so that it records the attributes and the index buffer set up below; Draw
        // then only has to bind it again.
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, QuadsPerUpload * 4 * sizeof(Vertex), true);
        Attribute(0, 2, Rlgl.FLOAT, offset: 0);
        Attribute(1, 2, Rlgl.FLOAT, offset: 8);
        Attribute(2, 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Attribute(3, 4, Rlgl.UNSIGNED_BYTE, offset: 20);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[QuadsPerUpload * corners.Length];
        // Quad 1 starts at i = 6 and gets 4, 5, 6, 4, 6, 7. The last quad ends at 16383 * 4 + 3 =
        // 65535, the largest ushort.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        fixed (ushort* data = indices)
            Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        Scene.Unloaded += ForgetTextures;
    }

    public int DrawCalls { get; private set; }

    /// <param name="viewport">In pixels of the current target.</param>
    public void Draw(DrawList list, Bounds viewport)
    {
        // Asked for in each draw, since the atlas may replace its texture and unload the old id.
        var atlasId = atlas.For(viewport.Size.Y);
        // The fragment shader's colours are already multiplied by alpha. The usual mode is put
        // back at the end for the library's own drawing, such as DrawScaled.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (int)viewport.Size.X, (int)viewport.Size.Y);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableVertexArray(vertexArray);

        DrawCalls = 0;
        // 40000 quads go in three parts, starting at 0, 16384 and 32768.
        for (var first = 0; first < list.QuadCount; first += QuadsPerUpload)
            DrawPart(list, first, Math.Min(list.QuadCount, first + QuadsPerUpload), viewport, atlasId);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DrawPart(DrawList list, int first, int end, Bounds viewport, uint atlasId)
    {
        fixed (Vertex* vertices = list.Vertices[(first * 4)..])
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, (end - first) * 4 * sizeof(Vertex), 0);

        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            // A batch ends where the next begins, so batches must be in order of FirstQuad. One
            // that covers quads 16000 to 17000 is drawn twice: 384 quads in the first part and 616
            // in the second.
            var from = Math.Max(batch.FirstQuad, first);
            var to = Math.Min(i + 1 < list.Batches.Count ? list.Batches[i + 1].FirstQuad : end, end);
            if (from >= to)
                continue;
            // Both corners are rounded before subtracting, so that clips sharing an edge leave no
            // gap. Scissor and screen points both count upwards, so nothing is flipped.
            var min = Vector2.Round(viewport.Center + batch.Clip.Min / Screen.Size * viewport.Size);
            var size = Vector2.Round(viewport.Center + batch.Clip.Max / Screen.Size * viewport.Size) - min;
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
            Rlgl.EnableTexture(batch.Texture is null ? atlasId : Uploaded(batch.Texture));
            // Each part is written to the start of the buffer, so its quads count from first, with
            // six indices each.
            Rlgl.DrawVertexArrayElements((from - first) * 6, (to - from) * 6, null);
            DrawCalls++;
        }
    }

    private uint Uploaded(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var id))
            return id;
        // Works on a copy, so that the texture keeps its own pixels. A channel of 200 at alpha 128
        // becomes 200 * 128 / 255 = 100.
        var premultiplied = (byte[])texture.Pixels.Clone();
        for (var pixel = 0; pixel < premultiplied.Length; pixel += 4)
        {
            var alpha = premultiplied[pixel + 3];
            foreach (ref var channel in premultiplied.AsSpan(pixel, 3))
                channel = (byte)(channel * alpha / byte.MaxValue);
        }
        fixed (byte* pixels = premultiplied)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = 1 }, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(new Texture2D { Id = id }, TextureWrap.Clamp);
        return uploaded[texture] = id;
    }

    private void ForgetTextures()
    {
        foreach (var id in uploaded.Values)
            Rlgl.UnloadTexture(id);
        // A stale entry would make Uploaded return an id that no longer exists.
        uploaded.Clear();
    }

    private static void Attribute(uint index, int count, int type, int offset)
    {
        // Bytes are normalized, so 255 reaches the shader as 1.0, while floats arrive unchanged.
        Rlgl.SetVertexAttribute(index, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
