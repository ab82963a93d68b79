using Korvel.BehaviourTree;

namespace Korvel.Content;

/// <summary>What the debug tools add to the world: a villager near where the hero starts, and cargo in the sea.</summary>
static class DebugScenery
{
    static readonly Vector3 OverTheHomeBay = new(8.6f, 2, 16.8f);

    public static void Build(SceneObject root, MapLayout map)
    {
        var home = map.Territories[Math.Clamp(GameDatas.current.currentTerritoryIndex, 1, map.Territories.Count) - 1];
        root.Add(new WalkableSurface
        {
            GroundMask = Layers.Mask(Layers.Ground),
            ObstacleMask = Layers.Mask(Layers.Obstacle) | Layers.Mask(Layers.Default),
        });

        // Midway between the shores: the search for a way to a spot beyond the fences would cover the whole map.
        float z = home.Spawn.Z + 3;
        var green = root.AddChild("VillageGreen", new((home.WestEdgeAt(z) + home.EastEdgeAt(z)) / 2, 0, z));
        Villager(root.AddChild("Villager", green.Transform.Position), green.Transform);
        root.AddChild("Cargo", OverTheHomeBay).Add<CargoDrop>();
        DebugScreens.ShowFrameCounter(true);
    }

    static void Villager(SceneObject root, Transform green)
    {
        var entity = root.Add(new Entity { layer = EntityLayer.Nothing });
        var figure = root.AddChild("Model");
        var model = VillagerModel.Build(figure);
        root.Add(new HumanoidVisualEM
        {
            m_model = figure.Transform,
            m_visual = figure.Add(new HumanoidVisual { renderers = [.. model.Renderers] }),
            m_instancedRenderer = root.Add(new InstancedRenderer { attachedRenderer = [.. model.Renderers] }),
        });
        root.Add(new Navigator { Speed = 1.8f });
        root.Add<AIMovementEM>();
        Characters.AddWalkAnimation(entity, new MovementAnimationEC { playStepEffect = false });
        root.Add(new BehaviourTreeRunnerEC { m_tree = new() { rootNode = new RootNode { child = Stroll(green) } } });
    }

    /// <summary>For ever: pick a spot, walk to it if there is a way, and rest.</summary>
    static RepeatNode Stroll(Transform green) => new()
    {
        child = new SequenceNode
        {
            children =
            [
                new FetchEntityNode { m_storeTo = DataVariable.At<DataVariable>("self") },
                new RandomVectorAroundTransformNode
                {
                    m_transform = green, m_radius = 3, m_multiplyBy = new(1, 0, 1),
                    m_storeVectorTo = DataVariable.At<DataVariable>("spot"),
                },
                new ForceSuccessNode
                {
                    child = new GoToPositionNode
                    {
                        m_entity = DataVariable.At<DataEntity>("self"),
                        m_position = DataVariable.At<DataVector3>("spot"),
                        m_reachDst = 0.2f,
                    },
                },
                new WaitNode { duration = 1.2f },
            ],
        },
    };
}
