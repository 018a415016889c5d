// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.DevTools;

public sealed class ModuleController : Component { public static CheatCode cheatCode { get; } = new(); }
public sealed class CheatCode : Component
{
    public CheatCodeParam AddCheatCodeButtonWithDropdown(string text, Action<CheatCodeParam>? action, List<string> options, int selected) => new();
    public CheatCodeParam? GetCheatCodeParam(string text) => null;
    public sealed class CheatCodeParam { public Action<CheatCodeParam>? action; public DropdownParam dropdownParam = new(); }
    public sealed class DropdownParam { public int value; public List<string> options = []; }
}
