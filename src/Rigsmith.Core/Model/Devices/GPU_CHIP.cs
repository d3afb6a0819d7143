namespace Rigsmith.Core.Model;

/// <summary>The feature set of a graphics chip; one record is shared by all cards built on it.</summary>
[Serializable]
public sealed class GPU_CHIP
{
    public string Name = "";
    public string BIOS = "UEFI";
    public bool CSM = true;
    public float DirectX;
    public float Shaders;
    public float OpenGL;
    public float Vulkan;
    public bool Glide;
    public int MPEG2_DEC; // this and the following: largest video height handled in hardware, 0 for none
    public int MPEG2_ENC;
    public int H264_DEC;
    public int H264_ENC;
    public int HEVC_DEC;
    public int HEVC_ENC;
    public int VP9_DEC;
    public int VP9_ENC;
    public int AV1_DEC;
    public int AV1_ENC;
    public string? Picture;

    public GPU_CHIP()
    {
    }

    public GPU_CHIP(
        string name, float shaders, float d3d, float gl, float vulkan, int mpeg2dec, int mpeg2enc, int h264dec,
        int h264enc, int hevcdec, int hevcenc, int vp9dec)
    {
        Name = name;
        Shaders = shaders;
        DirectX = d3d;
        OpenGL = gl;
        Vulkan = vulkan;
        MPEG2_DEC = mpeg2dec;
        MPEG2_ENC = mpeg2enc;
        H264_DEC = h264dec;
        H264_ENC = h264enc;
        HEVC_DEC = hevcdec;
        HEVC_ENC = hevcenc;
        VP9_DEC = vp9dec;
    }

    public bool IsEmpty => Name.Length == 0;
}
