/*
 * Turns a film stream into a length and a list of timed JPEG pictures, and writes such a list
 * back. Reading walks the nested elements recursively with one shared reader and keeps the
 * duration, cluster times and pictures it meets, passing over the rest. Writing puts out the
 * header, then one segment holding the film's length, the track and a cluster for each frame. Both
 * directions rely on the same millisecond ticks and the same four bytes before each picture, so a
 * change to either must be made on both sides.
 */
using NEbml.Core;

namespace Cricket.Platform.Video;

/// <summary>One JPEG picture of a film, and the second at which it is shown.</summary>
public readonly record struct VideoFrame(float Time, byte[] Jpeg);

/// <summary>Reads and writes the little of Matroska that our films use: one Motion JPEG track, timed in milliseconds.</summary>
public static class Matroska
{
    const ulong Header = 0x1A45DFA3;
    const ulong DocType = 0x4282;
    const ulong DocTypeVersion = 0x4287;
    const ulong DocTypeReadVersion = 0x4285;
    const ulong Segment = 0x18538067;
    const ulong Info = 0x1549A966;
    const ulong TimestampScale = 0x2AD7B1;
    const ulong Duration = 0x4489;
    const ulong MuxingApp = 0x4D80;
    const ulong WritingApp = 0x5741;
    const ulong Tracks = 0x1654AE6B;
    const ulong TrackEntry = 0xAE;
    const ulong TrackNumber = 0xD7;
    const ulong TrackUid = 0x73C5;
    const ulong TrackType = 0x83;
    const ulong CodecId = 0x86;
    const ulong VideoSettings = 0xE0;
    const ulong PixelWidth = 0xB0;
    const ulong PixelHeight = 0xBA;
    const ulong Cluster = 0x1F43B675;
    const ulong Timestamp = 0xE7;
    const ulong SimpleBlock = 0xA3;

    /// <summary>
    /// The reader assumes this rate and does not look at a film's own TimestampScale. The writer
    /// declares it as 1e9 / 1000 = 1,000,000 nanoseconds a tick.
    /// </summary>
    const float TicksASecond = 1000;

    /// <summary>Track 1, at its cluster's own time, a key frame.</summary>
    static ReadOnlySpan<byte> BlockHeader => [0x81, 0, 0, 0x80];

    /// <exception cref="InvalidDataException">The stream is not a whole film.</exception>
    public static (float Length, List<VideoFrame> Frames) Read(Stream stream)
    {
        var reader = new EbmlReader(stream);
        var (length, time) = (0f, 0f);
        List<VideoFrame> frames = [];
        try
        {
            ReadContainer();
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or InvalidOperationException)
        {
            // Running out of bytes arrives here too, since EndOfStreamException is an IOException,
            // so callers have one exception to expect for broken content.
            throw new InvalidDataException("The film is damaged.", fault);
        }
        return frames.Count > 0 && length > 0 ? (length, frames) : throw new InvalidDataException("The film is empty.");

        // Reads the elements at one level until ReadNext finds no more, and calls itself for those
        // that hold others. Leaving a container puts the reader back at the outer level, where the
        // loop goes on.
        void ReadContainer()
        {
            while (reader.ReadNext())
            {
                switch (reader.ElementId.EncodedValue)
                {
                    case Segment or Info or Cluster:
                        reader.EnterContainer();
                        ReadContainer();
                        reader.LeaveContainer();
                        break;
                    case Duration:
                        length = (float)reader.ReadFloat() / TicksASecond;
                        break;
                    case Timestamp:
                        // Holds for the blocks that follow, so a cluster's Timestamp must come
                        // before its SimpleBlock, as Write places it.
                        time = reader.ReadUInt() / TicksASecond;
                        break;
                    case SimpleBlock:
                        frames.Add(new(time, ReadPicture(reader, stream.Length)));
                        break;
                }
            }
        }
    }

    public static void Write(Stream stream, int width, int height, float length, IEnumerable<VideoFrame> frames)
    {
        var file = new EbmlWriter(stream);
        using (var header = file.StartMasterElement(Id(Header)))
        {
            header.WriteAscii(Id(DocType), "matroska");
            header.Write(Id(DocTypeVersion), 2UL);
            header.Write(Id(DocTypeReadVersion), 2UL);
        }

        using var segment = file.StartMasterElement(Id(Segment));
        using (var info = segment.StartMasterElement(Id(Info)))
        {
            info.Write(Id(TimestampScale), (ulong)(1e9 / TicksASecond));
            info.Write(Id(Duration), (double)length * TicksASecond);
            info.WriteUtf(Id(MuxingApp), "Cricket");
            info.WriteUtf(Id(WritingApp), "Cricket");
        }
        WriteTrack(segment, width, height);
        foreach (var frame in frames)
        {
            // A cluster of its own lets each frame keep the zero relative time in BlockHeader. A
            // frame at 1.25 seconds gets Timestamp 1250, which reads back as 1.25.
            using var cluster = segment.StartMasterElement(Id(Cluster));
            cluster.Write(Id(Timestamp), (ulong)MathF.Round(frame.Time * TicksASecond));
            cluster.Write(Id(SimpleBlock), (byte[])[.. BlockHeader, .. frame.Jpeg]);
        }
    }

    static void WriteTrack(EbmlWriter segment, int width, int height)
    {
        using var tracks = segment.StartMasterElement(Id(Tracks));
        // Disposal runs in reverse order of declaration, so the video settings close before the
        // track entry, and that before the track list.
        using var track = tracks.StartMasterElement(Id(TrackEntry));
        track.Write(Id(TrackNumber), 1UL);
        track.Write(Id(TrackUid), 1UL);
        track.Write(Id(TrackType), 1UL);
        track.WriteAscii(Id(CodecId), "V_MJPEG");
        using var video = track.StartMasterElement(Id(VideoSettings));
        video.Write(Id(PixelWidth), (ulong)width);
        video.Write(Id(PixelHeight), (ulong)height);
    }

    static byte[] ReadPicture(EbmlReader reader, long fileLength)
    {
        // A damaged size could ask for a huge array, so it is held against the file's length
        // before anything is allocated. A block shorter than its header makes the slice below
        // throw an ArgumentException, which Read reports as damage.
        if (reader.ElementSize > fileLength)
            throw new EndOfStreamException();
        var block = new byte[reader.ElementSize];
        return reader.ReadBinary(block, 0, block.Length) == block.Length
            ? block[BlockHeader.Length..]
            : throw new EndOfStreamException();
    }

    /// <summary>
    /// The constants include the length marker bits of the encoded form, which is also why Read
    /// compares them with EncodedValue.
    /// </summary>
    static VInt Id(ulong encoded) => VInt.FromEncoded(encoded);
}
