namespace Korvel.Playtest;

/// <summary>Walks the hero to a place with the joystick, stepping around whatever is in the way.</summary>
sealed class Legs(TestGame game, Dice dice)
{
    const float Arrived = 0.35f;

    /// <summary>A goal nearer than this to where he stands is where he is: he takes no step for it.</summary>
    public const float Strayed = 0.8f;

    const float PatienceSeconds = 0.5f;
    const float SidestepSeconds = 0.4f;

    bool isWalking;
    Vector3 lastPlace;
    float stuckSeconds;
    float sidestepLeft;
    float sidestepSide;

    /// <summary>Call every frame. None stands still.</summary>
    public void Head(Vector3? goal)
    {
        var place = game.Hero.Transform.Position;
        var way = (goal - place)?.XZ() ?? Vector2.Zero;
        if (way.Length() < (isWalking ? Arrived : Strayed))
        {
            Stop();
            return;
        }

        isWalking = true;
        if (IsStuck(place))
        {
            // Perhaps the finger came down on a fade and not on the joystick, so take hold of it anew as well.
            (sidestepLeft, sidestepSide) = (SidestepSeconds, dice.Value < 0.5f ? -1 : 1);
            game.LetGo();
            return;
        }

        sidestepLeft -= game.FrameLength;
        game.Steer(sidestepLeft > 0 ? Vector2.Normalize(new(way.Y, -way.X)) * sidestepSide : way.Limited(1));
    }

    public void Stop()
    {
        (isWalking, stuckSeconds, sidestepLeft) = (false, 0, 0);
        game.LetGo();
    }

    bool IsStuck(Vector3 place)
    {
        if (Vector3.Distance(place, lastPlace) > 0.4f)
            (lastPlace, stuckSeconds) = (place, 0);
        if ((stuckSeconds += game.FrameLength) < PatienceSeconds)
            return false;

        stuckSeconds = 0;
        return true;
    }
}
