// Lets the project-wide usings compile while a layer has no types yet.
namespace Lumora.Api { }

namespace Lumora.Art { }

namespace Lumora.Core { }

namespace Lumora.Harness { }

namespace Lumora.Training { }
