/*
 * Collects fields and files for Http, which builds the content on a background thread, so a form
 * must not change once it is posted.
 */
namespace Spire.Engine.Net;

/// <summary>The body of a POST: URL-encoded, or multipart once it has a file.</summary>
public sealed class WebForm
{
    readonly List<KeyValuePair<string, string>> fields = [];
    readonly List<(string Name, byte[] Bytes, string FileName)> files = [];

    /// <summary>
    /// Show gives a float such as 0.5 the same text under any system culture, and turns null into
    /// an empty value.
    /// </summary>
    public WebForm AddField(string name, object value)
    {
        fields.Add(new(name, Formats.Show(value)));
        return this;
    }

    public WebForm AddFile(string name, byte[] bytes, string fileName)
    {
        files.Add((name, bytes, fileName));
        return this;
    }

    internal HttpContent ToContent()
    {
        if (files.Count == 0) return new FormUrlEncodedContent(fields);
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields) content.Add(new StringContent(value), name);
        foreach (var (name, bytes, fileName) in files) content.Add(new ByteArrayContent(bytes), name, fileName);
        return content;
    }
}
