namespace GlimmerGuess.Platform;

/// <summary>The five things that can be asked of a table.</summary>
public abstract record TableRequest(string Table)
{
    /// <summary>A request that answers page by page.</summary>
    public abstract record Read(string Table, IReadOnlyList<TableCondition> Conditions) : TableRequest(Table)
    {
        public CloudRow? StartKey { get; init; }

        /// <summary>The most rows that one page looks at.</summary>
        public int? Limit { get; init; }
    }

    /// <summary>Every row that meets all the conditions.</summary>
    public sealed record Scan(string Table, IReadOnlyList<TableCondition> Conditions) : Read(Table, Conditions);

    /// <summary>The rows of one partition of the table or of an index, in the order of its sort key.</summary>
    public sealed record Query(string Table, IReadOnlyList<TableCondition> Conditions) : Read(Table, Conditions)
    {
        public string? Index { get; init; }

        /// <summary>The attributes wanted, joined by commas; null for all.</summary>
        public string? Projection { get; init; }

        public bool Forward { get; init; } = true;
    }

    /// <summary>A request that writes.</summary>
    public abstract record Write(string Table) : TableRequest(Table)
    {
        /// <summary>
        /// Refuses the write, with <see cref="TableWriteRefusedException"/>, when the stored row meets every one of these; a missing
        /// row or attribute, or one of another type, meets none.
        /// </summary>
        public IReadOnlyList<TableCondition> Unless { get; init; } = [];
    }

    /// <summary>Writes a whole row over any with the same key.</summary>
    public sealed record Put(string Table, CloudRow Row) : Write(Table);

    /// <summary>Sets attributes, or adds to them atomically, creating the row if it is missing.</summary>
    public sealed record Update(string Table, CloudRow Key, CloudRow Values, bool Add = false) : Write(Table)
    {
        /// <summary>Numbers added to the stored ones (a missing one counts as 0) in the same write that sets <see cref="Values"/>.</summary>
        public CloudRow Adds { get; init; } = [];

        /// <summary>Refuses the write, with <see cref="TableWriteRefusedException"/>, when there is no row to amend.</summary>
        public bool RowMustExist { get; init; }

        /// <summary>
        /// Refuses the write, with <see cref="TableWriteRefusedException"/>, unless the stored row meets every one of these; a
        /// missing row or attribute, or one of another type, meets none.
        /// </summary>
        public IReadOnlyList<TableCondition> Requires { get; init; } = [];
    }

    public sealed record Delete(string Table, CloudRow Key) : TableRequest(Table);
}
