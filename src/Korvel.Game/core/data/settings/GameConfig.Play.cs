/*
 * Holds the starting values for how the game plays: phalange spawning, cameras, water, input,
 * player movement and entity sensing. The nested classes carry data and no behaviour. GameConfig
 * creates one instance of each in its own fields, and code reaches them through
 * GameConfig.current.
 */
namespace Korvel;

public partial class GameConfig
{
    public class GameSettings
    {
        public enum PhalangeSpawnMode
        {
            OnPlayerStop,
            OnButtonClickWIP,
        }

        public enum PhalangeRespawnCondition
        {
            AfterTimer,
            WhenLifeIsFull,
        }

        public bool canShootWhileMoving;

        public PhalangeSpawnMode phalangeSpawnMode = PhalangeSpawnMode.OnPlayerStop;
        public PhalangeRespawnCondition phalangeRespawnCondition = PhalangeRespawnCondition.AfterTimer;
        public float phalangeTimerAfterDespawn = 10;
        public float phalangeTimerAfterDeath = 10;
        public bool onlySpawnPhalangeOnRoad;
        public bool phalangeSpawnOnRoadWhenNoTarget;
        public bool showSpawnPreview = true;
        public float phalangeTutoTimer = 10;

        /// <summary>
        /// Both bounds start at 2.2, so the range between them is a single distance until one of
        /// the two is changed.
        /// </summary>
        public float movementCameraMinTargetRange = 2.2f;
        public float movementCameraMaxTargetRange = 2.2f;
        public float movementCameraSmoothTime = 1;
        public float combatCameraTargetRange = 0.5f;
        public float combatCameraSmoothTime = 1;

        public int waterLayer;
        public float waterLevel;
        public float buoyancyAmount = 3;
        public float waterSinkDrag = 10;
        public float waterFloatDrag = 2;
    }

    public class InputSettings
    {
        public bool defaultJoystickVisibility;
    }

    public class CharacterController
    {
        public float maxPlayerSpeed = 7;
        /// <summary>
        /// A bit mask, not a layer number: 1 &lt;&lt; 3 is 8, which selects layer 3 alone. Add a
        /// layer with a bitwise or, as in (1 &lt;&lt; 3) | (1 &lt;&lt; 4), which is 24.
        /// </summary>
        public int walkableLayer = 1 << 3;
    }

    public class Entity
    {
        /// <summary>
        /// A mask as well: 1 &lt;&lt; 6 is 64, which selects layer 6 alone.
        /// </summary>
        public int entityLayermask = 1 << 6;
        public int maxSensorAllocation = 30;
        public int sensorCheckFrameInterval = 1;
    }
}
