// Draws what the game sends each frame on the canvas. Screen points: 800 x 480, origin top-left, y down.
export function createDrawer(canvas) {
  const context = canvas.getContext('2d', { alpha: false });
  return {
    draw() {
      const scale = canvas.width / 800;
      context.setTransform(scale, 0, 0, canvas.height / 480, 0, 0);
      context.fillStyle = 'rgb(31,31,36)';
      context.fillRect(0, 0, 800, 480);
    },
  };
}
