/*
 * Turns window requests into signals fired under a layer's identifier, where WindowsController
 * answers: a type is resolved from the container, a name is matched against the windows it was
 * given, and an unknown name throws there.
 */
using VornUi.Interfaces;

namespace VornUi.Signals;

public static class SignalExtensions
{
    public static void OpenWindow<T>(this SignalBus bus, EWindowLayer layer)
        where T : IWindow => bus.OpenWindow(typeof(T), layer);

    public static void OpenWindow(this SignalBus bus, Type type, EWindowLayer layer) =>
        bus.Fire(new SignalOpenWindow(type), layer);

    public static void OpenWindow(this SignalBus bus, string name, EWindowLayer layer) =>
        bus.Fire(new SignalOpenWindow(name), layer);

    public static void BackWindow(this SignalBus bus, EWindowLayer layer) => bus.Fire(new SignalBackWindow(), layer);
}
