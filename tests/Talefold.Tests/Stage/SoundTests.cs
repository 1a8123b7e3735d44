using System.Buffers.Binary;
using System.Text;
using Talefold.Platform.Audio;
using Talefold.Sound;
using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Tests.Stage;

public sealed class SoundTests
{
    private static (StageFixture F, SoundManager Sound) Make()
    {
        var f = new StageFixture();
        return (f, f.Game.Engine.sManager!);
    }

    [Fact]
    public void The_same_track_goes_on_while_it_plays_and_starts_again_once_stopped()
    {
        var (f, sound) = Make();
        using var _ = f;
        sound.PlayBackMusic("calm");
        sound.PlayBackMusic("calm");
        sound.PlayEffectSound("door");
        sound.PlayEffectSound("door");
        sound.InitSounds();
        sound.PlayBackMusic("calm");

        Assert.Equal(["play calm loop", "play door", "stop door", "play door", "stop calm", "stop door", "play calm loop"], f.Game.Audio.Events);
    }

    [Fact]
    public void A_name_without_a_resource_silences_the_old_track_and_is_logged()
    {
        var (f, sound) = Make();
        using var _ = f;
        sound.PlayBackMusic("calm");
        sound.PlayBackMusic("missing");
        sound.PlayEffectSound("missing");

        Assert.Equal(["play calm loop", "stop calm"], f.Game.Audio.Events);
        Assert.Null(sound.gameSounds[0].Clip);
        Assert.Equal(1, f.Warnings("Assets/Sound/missing"));
        Assert.Equal(1, f.Warnings("Assets/SFX/missing"));
    }

    [Fact]
    public void Sound_off_silences_both_players_and_sound_on_starts_what_each_holds_from_the_beginning()
    {
        var (f, sound) = Make();
        using var _ = f;
        sound.PlayBackMusic("calm");
        sound.PlayEffectSound("door");
        sound.SetSoundOption(false);
        sound.PlayBackMusic("tense");
        Assert.False(sound.gameSounds[0].IsPlaying);
        sound.SetSoundOption(true);

        Assert.Equal(["play calm loop", "play door", "stop calm", "stop door", "play tense loop", "play door"], f.Game.Audio.Events);
    }

    [Theory]
    [InlineData("sfx", "play door")]
    [InlineData("SFX", "play door")]
    [InlineData("shake", "play door loop")]
    public void A_line_plays_its_sound_as_an_effect_only_when_its_action_is_sfx_in_any_case(string special, string expected)
    {
        var (f, _) = Make();
        using var __ = f;
        f.Content.File_("Assets/Sound/door.ogg", "m");
        f.Game.App.Resources.Rescan();
        f.Game.GM.UpdateGameSound(new Novel { soundName = "door", specialAction = special });
        Assert.Equal([expected], f.Game.Audio.Events);
    }
    [Fact]
    public void Without_a_device_an_effect_plays_for_its_length_on_the_game_clock_and_music_loops_on()
    {
        var (f, sound) = Make();
        using var _ = f;
        File.WriteAllBytes(Path.Combine(f.Content.Dir, "Assets/SFX/door.wav"), ClipLengthTests.Wave(0.5, rate: 8000, channels: 1));
        sound.PlayBackMusic("calm");
        sound.PlayEffectSound("door");
        f.Game.Run(0.45f);
        Assert.True(sound.gameSounds[1].IsPlaying);
        f.Game.Run(0.1f);
        Assert.False(sound.gameSounds[1].IsPlaying);
        Assert.True(sound.gameSounds[0].IsPlaying);
        // An effect that has ended is not cut off again by the next one.
        sound.PlayEffectSound("door");
        Assert.Equal(["play calm loop", "play door", "play door"], f.Game.Audio.Events);
    }
}

public sealed class ClipLengthTests
{
    [Theory]
    [InlineData("wav16", 1.25)]
    [InlineData("wavUnsized", 0.5)]
    [InlineData("ogg", 3.0)]
    [InlineData("garbage", null)]
    [InlineData("missing", null)]
    public void The_length_comes_from_the_file_headers(string kind, double? seconds)
    {
        var path = Path.Combine(Path.GetTempPath(), "talefold-clip-" + Guid.NewGuid().ToString("N"));
        try
        {
            byte[]? bytes = kind switch
            {
                "wav16" => Wave(1.25, rate: 44100, channels: 2),
                "wavUnsized" => Wave(0.5, rate: 8000, channels: 1, sizeFixedUp: false),
                "ogg" => Vorbis(rate: 22050, samples: 3 * 22050),
                "garbage" => Encoding.ASCII.GetBytes("not a sound file"),
                _ => null,
            };
            if (bytes != null) File.WriteAllBytes(path, bytes);
            var length = ClipLength.Seconds(path);
            if (seconds == null) Assert.Null(length);
            else Assert.Equal(seconds.Value, length!.Value, 6);
        }
        finally { File.Delete(path); }
    }

    /// <summary>A silent 16-bit PCM wave, with a "LIST" chunk before the data as some writers put there.</summary>
    public static byte[] Wave(double seconds, int rate, int channels, bool sizeFixedUp = true)
    {
        var dataBytes = (int)(seconds * rate) * channels * 2;
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(sizeFixedUp ? 4 + 24 + 12 + 8 + dataBytes : 0); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        w.Write(rate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
        w.Write("LIST"u8); w.Write(3); w.Write("abc\0"u8);
        w.Write("data"u8); w.Write(sizeFixedUp ? dataBytes : 0); w.Write(new byte[dataBytes]);
        return ms.ToArray();
    }

    // Two Ogg pages: the identification header, then a last page whose sample position ends the stream.
    private static byte[] Vorbis(int rate, long samples)
    {
        var id = new byte[30];
        id[0] = 1;
        "vorbis"u8.CopyTo(id.AsSpan(1));
        id[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        var ms = new MemoryStream();
        Page(ms, 0, id);
        Page(ms, samples / 2, new byte[40]);
        Page(ms, samples, new byte[40]);
        return ms.ToArray();
    }

    private static void Page(MemoryStream ms, long granule, byte[] packet)
    {
        var header = new byte[28];
        "OggS"u8.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        header[26] = 1;
        header[27] = (byte)packet.Length;
        ms.Write(header);
        ms.Write(packet);
    }
}
