/*
 * Gives access to the mesh renderer of a currency's model.
 */
namespace Korvel;

public class CurrencyModel : Component
{
    public MeshRenderer meshRenderer = null!;
}
