namespace Korvel.Content;

/// <summary>What the hero, the enemies and the soldiers of the phalanx have in common.</summary>
static class Characters
{
    const float HeaviestRagdoll = 1.4f;

    /// <summary>An upright capsule that keeps its height, so that nobody climbs on a crowd or drops off the map.</summary>
    public static Body AddWalkingBody(SceneObject root, float height, float radius, float mass)
    {
        root.Layer = Layers.Entity;
        var body = root.Add(new Body { Mass = mass, Frozen = FrozenAxes.Rotation | FrozenAxes.Height });
        root.Add(new CapsuleShape { Radius = radius, Height = height, Center = new(0, height / 2, 0) });
        return body;
    }

    public static void AddWalkAnimation(Entity entity, MovementAnimationEC controller)
    {
        controller.m_linkedEntity = entity;
        entity.Owner.Add(controller).ForceAttachComponentToCurrentEntity();
    }

    public static T AddHumanoid<T>(SceneObject figure, CharacterModel model, T visual) where T : HumanoidVisual
    {
        AddRagdoll(figure, model);
        figure.Add<HumanoidIk>();
        figure.Add<AnimationEventRelay>();
        visual.renderers = [.. model.Renderers];
        return figure.Add(visual);
    }

    /// <summary>Built switched off, so that a pool of spare enemies never enters the simulation.</summary>
    public static Ragdoll AddRagdoll(SceneObject figure, CharacterModel model)
    {
        // Every death gives the same push, which would leave a giant of its true weight standing.
        var lightening = MathF.Min(1, HeaviestRagdoll / model.Limbs.Sum(limb => limb.Mass));
        var bodies = new List<Body>();
        var shapes = new List<CollisionShape>();
        foreach (var limb in model.Limbs)
        {
            var bone = limb.Bone.Owner;
            bone.Layer = Layers.Ragdoll;
            bodies.Add(bone.Add(new Body { Mass = limb.Mass * lightening, IsKinematic = true, Drag = 0.6f, SpinDrag = 1.5f }));
            shapes.Add(bone.Add(new BoxShape { Center = limb.Centre, Size = limb.Size, Enabled = false }));
            if (limb.Parent >= 0)
                bone.Add(new LimbJoint { Parent = bodies[limb.Parent], Axis = limb.Centre.Normalized(), Swing = SwingOf(bone.Name) });
        }

        return figure.Add(new Ragdoll
        {
            m_enabledByDefault = false,
            m_enabled = false,
            m_ragdollRbs = [.. bodies],
            m_ragdollCols = [.. shapes],
            m_toppleSpin = new(-4, 0, 0),
            pelvisRb = bodies[0],
            bodyParts = PartsOf(model),
        });
    }

    static float SwingOf(string bone) => bone is "Head" or "Spine" ? 30 : 70;

    static Ragdoll.BodyParts PartsOf(CharacterModel model)
    {
        Transform? Bone(string name) => model.Bones.GetValueOrDefault(name);
        return new()
        {
            pelvis = model.Bone("Pelvis"), middleSpine = Bone("Spine"), head = Bone("Head"),
            leftHips = Bone("LeftHips"), leftKnee = Bone("LeftKnee"), leftFoot = Bone("LeftFoot"),
            rightHips = Bone("RightHips"), rightKnee = Bone("RightKnee"), rightFoot = Bone("RightFoot"),
            leftArm = Bone("LeftArm"), leftElbow = Bone("LeftElbow"),
            rightArm = Bone("RightArm"), rightElbow = Bone("RightElbow"),
        };
    }
}
