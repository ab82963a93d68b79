/*
 * Puts the TaskManager on the given root, with overlay and line built under it and the arrows left
 * as a template.
 */
using Korvel.Tasking;

namespace Korvel.Content;

static class TutorialModule
{
    public static TaskManager Build(SceneObject root) => root.Add(new TaskManager
    {
        m_taskTutorialUI = TutorialOverlay.Build(root.AddChild("TutorialOverlay")),
        m_directionalLine = TutorialGuides.BuildLine(root.AddChild("GuideLine")),
        m_arrowInstanceTemplate = TutorialGuides.Arrows,
    });
}
