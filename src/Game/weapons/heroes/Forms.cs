/*
 * Calls declare once for each form when constructed and keeps both templates; For picks one by
 * flag, and enumeration yields the normal one before the super.
 */
using System.Collections;

namespace Swarmwake.Game.Weapons;

/// <summary>One shot or effect in both its forms.</summary>
public sealed class Forms(Func<Form, Template> declare) : IEnumerable<Template>
{
    private readonly Template normal = declare(Form.Normal);
    private readonly Template super = declare(Form.Super);

    public Template For(bool isSuper) => isSuper ? super : normal;

    public IEnumerator<Template> GetEnumerator()
    {
        yield return normal;
        yield return super;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
