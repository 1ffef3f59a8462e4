namespace Qorvia;

/// <summary>Reads a time that is kept as text, and parses it again only when the text has been replaced.</summary>
public struct StoredTime
{
    private string? _text;
    private DateTime _time;

    public DateTime Read(string inText)
    {
        if (_text is null || !ReferenceEquals(_text, inText))
        {
            _text = inText;
            _time = DateTimeHelper.GetDateTime(inText);
        }

        return _time;
    }
}
