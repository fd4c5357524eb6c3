// PENDING: keeps the shared usings valid until every namespace has a type.
namespace Kablooey.Artwork { internal static class Pending; }
namespace Kablooey.Audio { internal static class Pending; }
namespace Kablooey.Beans { internal static class Pending; }
namespace Kablooey.Data { internal static class Pending; }
namespace Kablooey.Events { internal static class Pending; }
namespace Kablooey.Flow { internal static class Pending; }
namespace Kablooey.Minigames { internal static class Pending; }
namespace Kablooey.Progress { internal static class Pending; }
namespace Kablooey.UI { internal static class Pending; }
