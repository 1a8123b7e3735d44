using OggVorbisEncoder;

namespace Talefold.ContentGen.Audio;

/// <summary>Encodes float channels to an Ogg Vorbis file with the managed encoder.</summary>
internal static class OggWriter
{
    /// <summary>
    /// Decoders give nothing for the first half block (the first window has no left neighbour to overlap),
    /// and this encoder does not compensate, so a stream loses its first frames. For a loop we lead in
    /// with the loop's own end: what is lost is a copy, and the decoded file starts exactly at bar one.
    /// </summary>
    public const int LeadIn = 1024;

    public static byte[] EncodeLoop(float[][] loop, float quality, int serial, string title)
    {
        var n = loop[0].Length;
        var lead = Math.Min(LeadIn, n);
        var padded = loop.Select(c =>
        {
            var p = new float[n + lead];
            Array.Copy(c, n - lead, p, 0, lead);
            Array.Copy(c, 0, p, lead, n);
            return p;
        }).ToArray();
        return Encode(padded, quality, serial, title);
    }

    public static byte[] Encode(float[][] channels, float quality, int serial, string title)
    {
        using var output = new MemoryStream();
        var info = VorbisInfo.InitVariableBitRate(channels.Length, Dsp.SampleRate, quality);
        var ogg = new OggStream(serial);
        var comments = new Comments();
        comments.AddTag("TITLE", title);
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(comments));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        Flush(ogg, output, true);

        var state = ProcessingState.Create(info);
        var length = channels[0].Length;
        const int chunk = 2048;
        for (var at = 0; at < length; at += chunk)
        {
            state.WriteData(channels, Math.Min(chunk, length - at), at);
            Pump(state, ogg, output);
        }
        state.WriteEndOfStream();
        Pump(state, ogg, output);
        Flush(ogg, output, true);
        return output.ToArray();
    }

    private static void Pump(ProcessingState state, OggStream ogg, Stream output)
    {
        while (!ogg.Finished && state.PacketOut(out var packet))
        {
            ogg.PacketIn(packet);
            Flush(ogg, output, false);
        }
    }

    private static void Flush(OggStream ogg, Stream output, bool force)
    {
        while (ogg.PageOut(out var page, force))
        {
            output.Write(page.Header, 0, page.Header.Length);
            output.Write(page.Body, 0, page.Body.Length);
        }
    }
}
