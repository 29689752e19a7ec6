namespace Cricket.Protocol;

/// <summary>Text from outside that can be stored and written: a JSON escape can name half of a character.</summary>
public static class WholeText
{
    /// <summary>No lone half of a surrogate pair, which no encoding can hold.</summary>
    public static bool IsWhole(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i]))
                continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 == text.Length || !char.IsLowSurrogate(text[++i]))
                return false;
        }
        return true;
    }
}
