namespace Cricket.Platform.Storage;

/// <summary>A shipped file is missing or malformed. The message names the file and, if known, the line.</summary>
public sealed class ContentException(string path, int? line, string problem, Exception? cause = null)
    : Exception(line is null ? $"{path}: {problem}" : $"{path}, line {line}: {problem}", cause);
