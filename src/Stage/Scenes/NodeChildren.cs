using System.Collections;

namespace Stage;

/// <summary>A node's children in order. A foreach allocates nothing and may move the child that it is at.</summary>
public readonly struct NodeChildren(Node parent) : IEnumerable<Node>
{
    public Enumerator GetEnumerator() => new(parent.FirstChild);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Node? next) : IEnumerator<Node>
    {
        public Node Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next == null)
                return false;
            (Current, next) = (next, next.NextSibling);
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose()
        {
        }
    }
}
