/*
 * Switches a whole array of objects together; an empty one does nothing.
 */
namespace Korvel.UI;

static class SceneObjectSets
{
    public static void SetAllActive(this SceneObject[] objects, bool active)
    {
        foreach (var sceneObject in objects)
            sceneObject.SetActive(active);
    }
}
