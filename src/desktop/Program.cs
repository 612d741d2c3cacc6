/*
 * Hands modules and arguments to DesktopApp.Run, whose result is returned.
 */
using Quillora.Desktop;

return DesktopApp.Run(Modules.All(), args);
