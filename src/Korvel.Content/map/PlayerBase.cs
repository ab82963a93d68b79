/*
 * Assembles the turtle on one object: an entity with health and a bar, a kinematic body, a solid
 * shell, a trigger box for units, and its camera targets. Build makes these first and then hands
 * most of them to a PlayerBaseInteractable. The health also gets a listener from ShowBlowsOnPin,
 * which passes each loss on to the game panel's pin.
 */
namespace Korvel.Content;

/// <summary>The turtle that the enemies make for.</summary>
static class PlayerBase
{
    const float Health = 100;
    const float WalkingSpeed = 11;

    /// <summary>Far wider than the road, so that no enemy can be jostled past it.</summary>
    static readonly Vector3 Reach = new(9, 4, 6.4f);

    public static PlayerBaseInteractable Build(SceneObject root)
    {
        var entity = root.Add<Entity>();
        var model = TurtleModel.Build(root);
        var health = root.Add(new HealthEM { m_maxHealthPoints = Health, m_healthBar = HealthBars.Build(root, 4.6f, 3, Palette.Blue) });
        ShowBlowsOnPin(health);
        // A kinematic body is moved by code and not by collisions, so a crowd that presses on the
        // shell does not push the turtle away.
        root.Add(new Body { IsKinematic = true, Interpolated = false });

        var shell = root.AddChild("Shell", Vector3.UnitY);
        shell.Layer = Layers.Obstacle;
        shell.Add(new CapsuleShape { Radius = 1.9f, Height = 8 });

        // The box reaches 4.5 to each side and 3.2 to front and back, beyond the shell's radius of
        // 1.9, so an enemy meets the trigger before the shell stops it.
        var zone = root.AddChild("Zone");
        zone.Layer = Layers.Zone;
        zone.Add(new BoxShape { Size = Reach, IsTrigger = true });

        var deathView = root.AddChild("DeathView");
        return root.Add(new PlayerBaseInteractable
        {
            m_interactionZone = zone.Add(new InteractionZone { m_entityLayer = EntityLayer.Unit }),
            m_playerBaseEntity = entity,
            m_cameraTarget = deathView.Add(new AutoCameraTarget { m_targetSettings = new(deathView.Transform, 1000), Enabled = false }),
            m_deathPS = [Effects.Collapse.BuildUnder(root)],
            m_conqueredTerritoryCameraTarget = root.Add(new CameraCinematicTarget { m_cameraCinematicTargetSettings = WalkView(root) }),
            m_skinnedMeshRenderer = model,
            m_instancedRenderer = model.Owner.Add<InstancedRenderer>(),
            m_followSplineSpeed = WalkingSpeed,
        });
    }

    // In a fight the turtle lies behind the camera, so each blow that it takes is shown on its pin at the screen's border.
    static void ShowBlowsOnPin(HealthEM health)
    {
        // The handler keeps this variable from call to call. It starts at the maximum, so the
        // first drop is measured from full health.
        var before = health.MaxHealthPoints;
        health.onLifeChanged += () =>
        {
            // Only a drop is a blow: 100 to 90 shows one, 90 to 100 does not. Without a UI manager
            // nothing is shown.
            if (health.GetCurrentHealth() < before && UI.UIManager.Instance.Exists())
                Pins.ShowBlow(UI.UIManager.Instance.GetPanel<UI.GamePanel>());
            // Follows rises as well as drops. If it stayed at 90 through a refill to 100, a later
            // hit down to 95 would go unseen.
            before = health.GetCurrentHealth();
        };
    }

    static CameraCinematicTargetSettings WalkView(SceneObject root) => new()
    {
        target = root.Transform,
        focusInSmoothTime = 0.3f,
        focusSmoothTime = 0.1f,
        focusOutSmoothTime = 0.25f,
        cameraPositionOffset = new(0, 0, 0.2f),
        rotationSpeed = 1.5f,
    };
}
