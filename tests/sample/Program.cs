/*
 * Runs the sample module on the desktop, with its scene named ahead of the caller's own arguments.
 */
using Quillora.Desktop;
using Quillora.Sample;

return DesktopApp.Run([new SampleModule()], ["--scene", SampleModule.Scene, .. args]);
