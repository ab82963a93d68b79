/*
 * Names InputType as the element type that InputManager's loader call registers.
 */
namespace Korvel;

public class InputRegister : ModuleElementRegister<InputType>;
