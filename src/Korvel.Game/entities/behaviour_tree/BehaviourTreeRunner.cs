/*
 * Clones its tree on creation, adds its own variables to the copy's store, and updates the copy in
 * each frame while Playing.
 */
namespace Korvel.BehaviourTree;

/// <summary>Updates its own copy of a tree in every frame.</summary>
public class BehaviourTreeRunner : Component
{
    public enum BehaviourTreeState { Stopped = 0, Playing = 1, Paused = 2 }

    internal BehaviourTree? m_tree;
    internal bool m_playOnStart = true;
    BehaviourTreeState m_state;

    /// <summary>Variables that this runner adds to its tree's store.</summary>
    public Datas runtimeDatas = new();

    public BehaviourTree? tree => m_tree;
    public BehaviourTreeState state => m_state;

    public void Play() => m_state = BehaviourTreeState.Playing;

    public void Pause() => m_state = BehaviourTreeState.Paused;

    public void Stop()
    {
        // Sets the root back to Running. A finished tree only repeats its answer, so Restart needs
        // this step, and Play alone would not run it again.
        m_tree?.Terminate();
        m_state = BehaviourTreeState.Stopped;
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    protected override void OnCreate()
    {
        runtimeDatas.BuildDatas();
        InitializeTree();
    }

    protected virtual void InitializeTree()
    {
        // A tree that is already a runtime copy is used as it is. Cloning comes first, so that the
        // variables go to the copy.
        if (m_tree is { isRuntime: false })
            m_tree = m_tree.RuntimeClone(this);
        m_tree?.datas.AddDatas(runtimeDatas);
    }

    protected override void OnStart()
    {
        if (m_playOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (m_state == BehaviourTreeState.Playing)
            m_tree?.Update();
    }
}
