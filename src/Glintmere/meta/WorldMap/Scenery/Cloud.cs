namespace Glintmere.Meta;

/// <summary>A bank of two or three clouds that drifts across the map once.</summary>
public sealed class Cloud : Component
{
    const float DriftPerFrame = 0.2f;
    const float despos = 700;

    static readonly int[][] Patterns = [[0, 1, 2], [0, 2], [1, 2], [0, 1]];

    public List<Node> cloudlist = [];

    float nowpos;

    /// <summary>0 drifts to the left, 1 to the right.</summary>
    public int dir { get; private set; }
    public Vector3 startpos { get; private set; }

    protected override void OnCreate()
    {
        var random = App.VisualRandom;
        int[] shown = random.Pick(Patterns);
        for (int i = 0; i < cloudlist.Count; i++)
            cloudlist[i].Active = shown.Contains(i);

        dir = random.Range(0, 2);
        startpos = Node.LocalPosition += new Vector3(dir == 0 ? 300 : 0, random.Range(200, 300), 0);
    }

    protected override void OnUpdate()
    {
        nowpos = Math.Min(nowpos + DriftPerFrame, despos);
        Node.LocalPosition = startpos + new Vector3(dir == 0 ? -nowpos : nowpos, 0, 0);
    }
}
