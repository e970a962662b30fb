/*
 * Wraps a dictionary without copying it: reads go straight to the wrapped one, so a change that
 * its holder makes there shows through at once. The members that would change it throw the
 * exception that Refusal builds, before the wrapped dictionary is touched.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace GlimmerGuess.Game.Core;

/// <summary>A view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public int Count => dictionary.Count;

    /// <summary>
    /// True even when the wrapped dictionary is writable, so a caller that tests it before writing
    /// avoids the exception.
    /// </summary>
    public bool IsReadOnly => true;

    public ICollection<TKey> Keys => dictionary.Keys;

    public ICollection<TValue> Values => dictionary.Values;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Returns the exception instead of throwing it, so that each refusing member can be a throw
    /// expression, whatever its return type.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
