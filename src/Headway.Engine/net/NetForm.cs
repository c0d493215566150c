namespace Headway.Engine;

/// <summary>The body of a multipart POST: text fields and files, sent in the order in which they are added.</summary>
public sealed class NetForm
{
    private readonly List<Action<MultipartFormDataContent>> parts = [];

    public NetForm Add(string name, string value)
    {
        parts.Add(body => body.Add(new StringContent(value), name));
        return this;
    }

    public NetForm AddFile(string name, byte[] bytes, string fileName, string mediaType)
    {
        parts.Add(body =>
        {
            var file = new ByteArrayContent(bytes);
            file.Headers.TryAddWithoutValidation("Content-Type", mediaType);
            body.Add(file, name, fileName);
        });
        return this;
    }

    internal HttpContent ToContent()
    {
        var body = new MultipartFormDataContent();
        foreach (var addTo in parts) addTo(body);
        return body;
    }
}
