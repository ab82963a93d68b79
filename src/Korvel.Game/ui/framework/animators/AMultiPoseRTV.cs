/*
 * Picks poses from an authored array, where a pose's number is its index, and leaves the change
 * itself to ChangeTo in the base class and to the subclass's MoveToPose.
 */
namespace Korvel.UI;

public abstract record APoseInfo
{
    public string stateName = "";
    public bool isVisible;
}

/// <summary>Animates between authored poses. Showing and hiding take the first pose of that visibility.</summary>
public abstract class AMultiPoseRTV<TPose> : AUIRectVisibility where TPose : APoseInfo
{
    public TPose[] posesArray = [];

    /// <summary>
    /// Throws for an index outside the array. ChangeTo reads it right after storing the index.
    /// </summary>
    private protected TPose CurrentPose => posesArray[m_currentIndex];

    private protected sealed override bool IsCurrentPoseVisible => CurrentPose.isVisible;

    public sealed override void SetPosIndex(
        int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        ChangeTo(_posIndex, _duration, _delay, _onFinishedAction);

    public sealed override void SetVisible(
        bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        int index = Array.FindIndex(posesArray, pose => pose.isVisible == _visible);
        // With no pose of the wanted visibility the request is dropped, and _onFinishedAction is
        // not called.
        if (index >= 0)
            SetPosIndex(index, _duration, _delay, _onFinishedAction);
    }
}
