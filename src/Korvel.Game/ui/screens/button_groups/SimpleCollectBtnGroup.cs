/// <summary>A row that does nothing of its own.</summary>
public class SimpleCollectBtnGroup : Component
{
    protected override void OnStart() { }

    protected override void OnFrame() { }
}
