/*
 * Closes the generic module register over ad networks, adding nothing more.
 */
namespace Korvel;

public sealed class AdsModuleRegister : ModuleElementRegister<AdsModule>;
