namespace Korvel.UI;

// Marks for authoring tools. They do nothing in the game.

public class KeyboardShortcutEditor : Component;

public class ScreenshotUtility : Component;

public class ColorInHierarchy : Component;
