using System.Text;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The libraries compiled into raylib's native builds, each told by strings only its code
/// holds: function names where the build keeps its symbols, messages where it is stripped (the
/// Windows library). The name is the one the third-party notices use.</summary>
public static class NativeComponents
{
    public static readonly IReadOnlyList<(string Name, string[] Marks)> Known =
    [
        ("GLFW", ["glfwInit", "GLFW: "]),
        ("glad", ["glad_gl", "GLAD: "]),
        ("miniaudio", ["ma_device_init", "miniaudio"]),
        ("dr_wav", ["drwav_init"]),
        ("dr_mp3", ["drmp3_init"]),
        ("stb_vorbis", ["stb_vorbis_open"]),
        ("jar_xm", ["jar_xm_create_context", "JARXM_MALLOC"]),
        ("jar_mod", ["jar_mod_init"]),
        ("qoa", ["qoa_decode", "qoaf"]),
        ("qoi", ["qoi_decode", "qoif"]),
        ("stb_image", ["stbi_load", "bad huffman"]),
        ("stb_image_write", ["stbiw__"]),
        ("stb_image_resize2", ["stbir_"]),
        ("stb_perlin", ["stb_perlin_"]),
        ("stb_truetype", ["stbtt_"]),
        ("stb_rect_pack", ["stbrp_"]),
        ("sdefl", ["sdeflate"]),
        ("sinfl", ["sinflate"]),
        ("msf_gif", ["msf_gif_"]),
        ("cgltf", ["cgltf_parse"]),
        ("tinyobj_loader_c", ["tinyobj_parse_obj", "TINYOBJ: "]),
        ("par_shapes", ["par_shapes_create"]),
        ("m3d", ["m3d_load", "M3D data"]),
        ("vox_loader", ["Vox_LoadFromMemory", "VOX data"]),
        // raylib's own parts, under its licence; named so a notice that drops them is caught too.
        ("rl_gputex", ["rl_load_dds_from_memory", "DDS file data"]),
        ("rprand", ["rprand_"]),
    ];

    /// <summary>The components whose marks appear among the printable strings of a library, as
    /// <c>strings</c> lists them (runs of at least four printable ASCII characters).</summary>
    public static IEnumerable<string> In(byte[] library)
    {
        string text = PrintableRuns(library);
        return Known.Where(c => c.Marks.Any(mark => text.Contains(mark, StringComparison.Ordinal))).Select(c => c.Name);
    }

    private static string PrintableRuns(byte[] bytes)
    {
        var text = new StringBuilder(bytes.Length / 4);
        int start = 0;
        for (int i = 0; i <= bytes.Length; i++)
        {
            if (i < bytes.Length && bytes[i] is >= 0x20 and < 0x7F) continue;
            if (i - start >= 4) text.Append(Encoding.ASCII.GetString(bytes, start, i - start)).Append('\n');
            start = i + 1;
        }
        return text.ToString();
    }
}
