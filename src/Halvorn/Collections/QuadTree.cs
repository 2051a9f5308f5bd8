namespace Halvorn;

/// <summary>The outline of a quad tree: a depth limit and a node type, with no insertion or query yet.</summary>
public sealed class QuadTree<T>
{
    public int MaxDepth => 5;

    /// <summary>One cell of the tree.</summary>
    public sealed class Node
    {
        public readonly List<T> objects = [];
    }
}
