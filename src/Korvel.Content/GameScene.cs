namespace Korvel.Content;

static class GameScene
{
    public static Scene Scene => new("GameScene", () => []);
}
