namespace Pelomar.Content;

/// <summary>Writes one tutorial scene node by node: what the coach says and asks for, and what ends the node.</summary>
public sealed class Lessons
{
    /// <summary>Long enough to read a line.</summary>
    private const float ReadingSeconds = 4.5f;

    private readonly SceneObject coach;
    private readonly string topic;

    /// <param name="topic">The lines are the texts 教程_&lt;topic&gt;_&lt;node&gt;.</param>
    /// <param name="nodes">How many the scene has.</param>
    public Lessons(SceneBuilder scene, string topic, int nodes)
    {
        (this.topic, coach) = (topic, scene.Find(常数类.命名_画布)!.AddCoach());
        Controller = scene.Add(模块_教程_总控制.ObjectName).Add<模块_教程_总控制>(made =>
        {
            (made.控制节点, made.控制节点延迟, made.控制节点计数) = (new bool[nodes], new float[nodes], new float[nodes]);
            (made.节点对话, made.节点任务, made.节点预制体) =
                (new SceneObject[nodes], new SceneObject[nodes], new SceneObject[nodes]);
        });
    }

    public 模块_教程_总控制 Controller { get; }

    /// <summary>Nodes that end when their line has been read.</summary>
    public void Say(params ReadOnlySpan<int> nodes)
    {
        foreach (var node in nodes)
        {
            AddLine(node);
            Controller.控制节点延迟[node] = ReadingSeconds;
        }
    }

    /// <summary>A node that waits for some checks. Returns the holder of what it puts on the field.</summary>
    public SceneObject Await(int node, int checks = 1)
    {
        AddLine(node);
        Controller.控制节点计数[node] = checks;
        return Controller.节点预制体[node] = Controller.Owner.AddChild($"node {node}").Inactive();
    }

    /// <summary>The same, with a task panel that says how it is done.</summary>
    public SceneObject Ask(int node, string task, Instructions how, int checks = 1)
    {
        var props = Await(node, checks);
        Controller.节点任务[node] = coach.AddTask($"教程_任务_{task}", how);
        return props;
    }

    /// <summary>Makes an object report to a node; unless one is given, the check runs from the scene's start.</summary>
    public 模块_教程_子控制 Check(int node, Action<模块_教程_子控制>? check, SceneObject? on = null)
    {
        var child = (on ?? Controller.Owner).Add(check);
        child.当前节点所属 = node;
        return child;
    }

    /// <summary>Does something when a node's line appears.</summary>
    public void Upon(int node, Action action) => Controller.节点对话[node]!.OnShown(action);

    private void AddLine(int node) => Controller.节点对话[node] = coach.AddLine($"教程_{topic}_{node}");
}
