namespace Spire.Game.Battle.Paths;

/// <summary>The nodes that a search has yet to visit, in the order it met them.</summary>
sealed class OpenList
{
    const int FirstCapacity = 256;

    // The costs are kept beside the nodes, because choosing reads all of them at every step.
    AStarNode[] nodes = new AStarNode[FirstCapacity];
    float[] totals = new float[FirstCapacity], remainders = new float[FirstCapacity];
    int first, end;

    public bool IsEmpty => first == end;

    public void Clear() => first = end = 0;

    public void Add(AStarNode node)
    {
        if (end == nodes.Length) Grow();
        (nodes[end], totals[end], remainders[end]) = (node, node.CostF, node.costH);
        end++;
    }

    public void CostChanged(AStarNode node)
    {
        int at = first;
        while (nodes[at] != node) at++;
        totals[at] = node.CostF;
    }

    /// <summary>A later node wins only when it is both cheaper and nearer. A heap would choose otherwise and change the paths.</summary>
    public AStarNode TakeNext()
    {
        int choice = first;
        for (int better = NextBetter(choice); better < end; better = NextBetter(choice)) choice = better;
        var node = nodes[choice];
        RemoveAt(choice);
        return node;
    }

    int NextBetter(int than)
    {
        var (total, remainder) = (totals[than], remainders[than]);
        int at = than + 1;
        for (; at + Vector<float>.Count <= end; at += Vector<float>.Count)
        {
            var cheaper = Vector.LessThan(new Vector<float>(totals, at), new Vector<float>(total));
            var nearer = Vector.LessThan(new Vector<float>(remainders, at), new Vector<float>(remainder));
            if ((cheaper & nearer) != Vector<int>.Zero) break;
        }
        while (at < end && !(totals[at] < total && remainders[at] < remainder)) at++;
        return at;
    }

    void RemoveAt(int index)
    {
        int before = index - first;
        if (before > 0)
        {
            Array.Copy(nodes, first, nodes, first + 1, before);
            Array.Copy(totals, first, totals, first + 1, before);
            Array.Copy(remainders, first, remainders, first + 1, before);
        }
        first++;
    }

    void Grow()
    {
        Array.Resize(ref nodes, end * 2);
        Array.Resize(ref totals, end * 2);
        Array.Resize(ref remainders, end * 2);
    }
}
