/*
 * Makes the device feature available by registering DeviceInfoNative as the container's
 * IDeviceInfo.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;

namespace Vestry.Game.Core.Device;

public sealed class DeviceInfoFeatureScope : IGameFeatureScope
{
    public void RegisterScope(ContainerBuilder builder) => builder.Register<DeviceInfoNative>().As<IDeviceInfo>();
}
