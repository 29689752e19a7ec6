using NVorbis;

namespace Cricket.Platform.Audio;

/// <summary>A sound in an Ogg Vorbis file. The file is opened only when the length or the samples are needed.</summary>
public sealed class AudioClip
{
    static readonly Dictionary<string, AudioClip> loaded = [];

    readonly Func<Stream> open;
    float? length;

    public AudioClip(string name, Func<Stream> open) => (Name, this.open) = (name, open);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length
    {
        get
        {
            if (length is null)
            {
                using var reader = OpenReader();
                length = (float)reader.TotalTime.TotalSeconds;
            }
            return length.Value;
        }
    }

    /// <summary>The clip at a content path such as "Sounds/Bat.ogg"; the same path gives the same clip.</summary>
    public static AudioClip? Find(string path)
    {
        if (!loaded.TryGetValue(path, out var clip) && Content.Exists(path))
            clip = loaded[path] = new AudioClip(path, () => Content.Open(path));
        return clip;
    }

    internal VorbisReader OpenReader()
    {
        try
        {
            return new VorbisReader(open(), closeOnDispose: true);
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidDataException)
        {
            throw new ContentException(Name, null, "not an Ogg Vorbis sound", fault);
        }
    }
}
