namespace Headway.Content;

/// <summary>A line file that cannot be used. The message names the file and the field.</summary>
public sealed class LineFileException(string file, string field, string problem)
    : Exception($"{file}: {field}: {problem}")
{
    public string File { get; } = file;
    public string Field { get; } = field;
}
