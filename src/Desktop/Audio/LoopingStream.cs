using System.Runtime.InteropServices;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Audio;

/// <summary>
/// A looping music stream. raylib decodes it from memory as it plays, so the encoded bytes are
/// copied to native memory that lives exactly as long as the stream.
/// </summary>
internal sealed unsafe class LoopingStream : IDisposable
{
    private readonly byte* _data;
    private Music _music;

    private LoopingStream(byte* data, Music music)
    {
        _data = data;
        _music = music;
    }

    public static LoopingStream? Open(byte[] bytes, string extension)
    {
        var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        Music music;
        fixed (byte* type = extension == ".ogg" ? ".ogg"u8 : ".wav"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, bytes.Length);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            return null;
        }
        music.Looping = true;
        return new LoopingStream(data, music);
    }

    public void Start(float volume)
    {
        Raylib.SetMusicVolume(_music, volume);
        Raylib.PlayMusicStream(_music);
    }

    public void Update() => Raylib.UpdateMusicStream(_music);

    public void Dispose()
    {
        Raylib.StopMusicStream(_music);
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_data);
    }
}
