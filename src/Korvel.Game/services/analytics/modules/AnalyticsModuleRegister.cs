/*
 * Closes the generic module register over analytics modules, adding nothing more.
 */
namespace Korvel;

public sealed class AnalyticsModuleRegister : ModuleElementRegister<AnalyticsModule>;
