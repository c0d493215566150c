namespace Headway.Content;

/// <summary>A train file that cannot be used. The message names the file and the field.</summary>
public sealed class TrainFileException(string file, string field, string problem)
    : Exception($"{file}: {field}: {problem}");
