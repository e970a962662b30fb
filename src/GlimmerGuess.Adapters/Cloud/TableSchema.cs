namespace GlimmerGuess.Adapters.Cloud;

/// <summary>A table's key and its secondary indexes, each of which carries every attribute.</summary>
public sealed record TableSchema(string Name, KeySchema Key, params IReadOnlyList<IndexSchema> Indexes)
{
    /// <summary>Every attribute that is part of the key or of an index.</summary>
    public IReadOnlyList<KeyPart> KeyedAttributes { get; } = [.. Key.Parts.Concat(Indexes.SelectMany(index => index.Key.Parts)).Distinct()];
}

public sealed record IndexSchema(string Name, KeySchema Key);

public sealed record KeySchema(KeyPart Partition, KeyPart? Sort = null)
{
    public IReadOnlyList<KeyPart> Parts { get; } = Sort is null ? [Partition] : [Partition, Sort];
}

public sealed record KeyPart(string Name, bool IsNumber = false);
