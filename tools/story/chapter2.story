# Chapter 2: dust sheets and a generous man
Narrator: Morning came in through the round window like a nosy neighbour. The brass lantern sat on the floor where it had fallen, dented and innocent. {bg=bedroom_morning music=calm}
<myname>: A light on the headland, a letter in a lantern, and a will at ten. Good morning, Marlow Bay.
Narrator: You tucked Rosa's letter into your coat. It felt warmer than paper had any right to.
@notify Iris: Good luck at the will!! If she left you the cabbage teapot I want visiting rights.
<myname>: She'd have left the teapot to the town council, just to watch them argue about it.
@out
Narrator: The Lantern Café smelled of cold coffee and dust. Sheets hung over every table like a room full of polite ghosts. {bg=cafe music=sad amb=cafe}
Narrator: Brass lanterns dangled from the beams, dozens of them, all dark. The counter still had a chalk line of Rosa's prices. Tea, 90p. Advice, free. {sfx=door}
<myname>: Hello? Mr Hobb?
June: He's late. He's always late. He says punctuality is for people without a filing system. {char=3 pos=2 dist=2 expr=neutral}
Narrator: A young woman rose from behind the counter with a feather duster, black curls piled up in a bun, a yellow apron with <b>BOSS</b> ironed on it, backwards.
June: You're <myname>! The Rosa eyebrows! I'm June. This counter, since I was fifteen, since Rosa caught me nicking a scone. {char=3 pos=2 dist=1 expr=smile}
June: She didn't call my mum. She gave me an apron. Said if I was going to eat her scones, I could learn to bake them. {char=3 pos=2 dist=1 expr=laugh}
June: And now I'm crying, great, brilliant, I said I wouldn't cry before ten. {char=3 pos=2 dist=1 expr=sad}
?
  + Hand her a napkin from the counter. -> napkin2
  + "Then show me how to bake them." -> bake2
*napkin2
Narrator: You pulled one from the dispenser. It came out with forty of its friends, in a long paper ribbon.
June: That's the most Rosa thing that could have happened. That dispenser hated everyone. {char=3 pos=2 dist=1 expr=laugh next=join2a}
*bake2
June: Oh, you'll regret that. I'm a terrible teacher. I shout at dough. {char=3 pos=2 dist=1 expr=surprised set=bake2}
June: Rosa shouted at dough too. It's the family method. Tuesday, five a.m. Bring an apron and low expectations. {char=3 pos=2 dist=1 expr=smile next=join2a}
*join2a
Narrator: The bell jangled. A small round man in a tweed coat and a polka-dot bow tie stepped in, shaking rain off an umbrella that had no rain on it. {sfx=shop_bell}
June: Mr Hobb. You're eleven minutes late. {char=3 pos=3 dist=1 expr=angry}
Mr Hobb: Eleven minutes is a rounding error, June. Good morning, <myname>. My condolences, and then my invoice, in that order.
Narrator: Mr Hobb, solicitor, set a briefcase on the counter and clicked it open with the ceremony of a man opening a treasure chest.
Mr Hobb: Rosa Marlowe's last will. She wrote it at this counter, with a biro from the bakery, and signed it in what I believe is jam.
Mr Hobb: To my grandchild, <myname>: the Lantern Café, its debts, its recipes and its lanterns. All of them. She underlined <b>all of them</b> three times.
Mr Hobb: Also the lease on the old lighthouse on the headland, which the Marlowe family has held since nineteen twenty-one.
<myname>: The lighthouse? Rosa had the lighthouse?
Mr Hobb: On paper. The keeper, Maren, has the keys and the opinions. There is one condition, and Rosa was most particular.
Mr Hobb: The café must open its doors to paying customers within one month. If it does not, the lease and the building pass to the harbour board.
@enter {char=3 pos=3 dist=1 expr=surprised}
June: One month? The oven's older than me, the generator's held together with prayer and Theo. {char=3 pos=3 dist=1 expr=angry}
Mr Hobb: And the harbour board, as of last winter, has one member left. Mr Victor Crane. I'm sorry. I did tell her. She laughed at me.
<myname>: So if I fail, Crane gets the café and the lighthouse.
Mr Hobb: Precisely. Rosa said you would not fail. She also said to tell you, quote, "the deed is where it should be." I have no idea what that means.
<myname>: Where it should be. Where is that?
Mr Hobb: I asked. She told me a solicitor who needed to ask didn't deserve the answer, and gave me a scone to stop me asking again.
June: That's how she paid her dentist, too. {char=3 pos=3 dist=1 expr=laugh}
Narrator: The bell rang again. This time the man who came in had real rain on his shoulders and a bunch of white lilies in his hand. {sfx=shop_bell}
@enter {char=3 pos=3 dist=1 expr=angry}
Victor Crane: Forgive me. I saw the door open. I didn't want to intrude, but I couldn't let the day pass without paying my respects. {char=4 pos=1 dist=1 expr=smile music=tense}
Narrator: Silver hair combed back like a wave in a painting. Charcoal suit. A red tie as bright as a warning flag. He smiled with every tooth he owned.
Victor Crane: Victor Crane. Your grandmother and I disagreed about nearly everything. I admired her enormously. {char=4 pos=1 dist=1 expr=neutral}
June: She called you "that weather front in a suit." {char=3 pos=3 dist=1 expr=laugh}
Victor Crane: She did. I had it framed. {char=4 pos=1 dist=1 expr=laugh}
Victor Crane: I'll be brief, because grief doesn't need salesmen. You've inherited a closed café, a generator that eats mechanics and a lighthouse nobody lights. {char=4 pos=1 dist=1 expr=thinking}
Victor Crane: I'd like to take all three off your hands. Four hundred thousand. Cash. Today, if you like. You could go home lighter. {char=4 pos=1 dist=1 expr=smile}
Narrator: June made a sound like a kettle deciding to boil. Mr Hobb studied the ceiling as though it had been entered into evidence.
?
  + "The café isn't for sale." -> no2
  + "I'll think about it." -> think2
  + [8] "Why would a man like you want a dead lighthouse?" -> why2
*no2
Victor Crane: Of course. Too soon. I'd have said the same at your age, and I'd have been wrong in exactly the same way. {char=4 pos=1 dist=1 expr=neutral}
Victor Crane: The offer doesn't expire. Unlike, I'm afraid, the condition in that will. One month, isn't it? {char=4 pos=1 dist=1 expr=smile next=join2b}
*think2
Victor Crane: Sensible. Rosa never thought about anything. She just felt it very loudly. {char=4 pos=1 dist=1 expr=smile}
June: Get out of her café before I feel something very loudly at you. {char=3 pos=3 dist=1 expr=angry next=join2b}
*why2
Narrator: For the first time, the smile slipped, a fraction of an inch, the way a picture slips on a nail before anyone notices.
Victor Crane: Sentiment. My father was born in the shadow of that lighthouse. He used to say the Cranes owe it a great deal. {char=4 pos=1 dist=1 expr=thinking}
Victor Crane: Bayfront will keep the tower, of course. As a feature. A very tasteful bar in the lamp room. {char=4 pos=1 dist=1 expr=smile}
Narrator: He said "owe" the way some people say "own." You noticed. From the way his eyes narrowed, he noticed you noticing. {next=join2b}
*join2b
Victor Crane: Here is my card. Call when the oven breaks. It will, you know. Everything here breaks, eventually. {char=4 pos=1 dist=1 expr=neutral}
Narrator: He laid the lilies on the counter, next to Rosa's chalk prices, and left. The door swung shut on its own, slowly, like it was thinking it over. {sfx=door}
@leave {char=4}
June: Lilies. She hated lilies. She said they smelled like a hotel lobby trying to apologise. {char=3 pos=2 dist=1 expr=angry}
Mr Hobb: I will leave you the papers. Mind the small print, <myname>. In my experience, men like Mr Crane live in it.
@out
Narrator: When Mr Hobb had gone, June pulled the dust sheets off the tables one by one, and the café woke up around you in clouds.
June: Right! One month. Oven, generator, roof, licence, stock, menu. And customers! We'll need customers! {char=3 pos=2 dist=1 expr=thinking}
<myname>: We?
June: Obviously we. You think I'm letting a weather front in a suit put a bar in Rosa's lighthouse? {char=3 pos=2 dist=1 expr=laugh}
?
  + "Then you're hired. Again." -> hired2
  + [6] "Tell me about Rosa. The last few months." -> rosa2
*hired2
June: Accepted! Salary: scones, and I name the specials. First special: the Crane Crumble. Bitter. Falls apart. {char=3 pos=2 dist=1 expr=laugh next=join2c}
*rosa2
June: She got quiet, this spring. Rosa! Quiet! Sat by the window after closing, watching the lighthouse like it owed her money. {char=3 pos=2 dist=1 expr=sad}
June: Once I caught her polishing lanterns at midnight. "Some of these are going on a journey, Junie." I thought: charity shop! {char=3 pos=2 dist=1 expr=thinking}
June: She meant you, didn't she? She was packing you a trail. {char=3 pos=2 dist=1 expr=surprised next=join2c}
*join2c
Narrator: You looked up at the lanterns. Dozens of them, dark and swaying. Any one of them could be holding a letter. Or none.
June: Let's at least see if anything still works. Generator's out the back. Flick the big red switch and pray. {char=3 pos=2 dist=1 expr=smile}
Narrator: You flicked the big red switch. Somewhere under the floor an engine coughed, caught, roared, and the lanterns overhead flickered to life, every one. {music=warm}
June: Oh. Oh, look at it. It's like she's still here. {char=3 pos=2 dist=1 expr=surprised}
Narrator: For ten whole seconds the café glowed. Then something under the floor went <b>bang</b>, and every light died at once. {shake}
Narrator: In the dark, a thin smell of burning oil. And from the back room, a slow, heavy dripping, like a clock running out.
June: That's the generator. That's the only generator. I'm calling Theo. {char=3 pos=2 dist=1 expr=angry}
Narrator: Her phone lit her face from below, ghost-story style. It rang four times before someone picked up and said nothing at all.
June: Theo! It's June. Yes, I know you're under a boat. Come out! The café's generator just exploded. A little bit. Medium. {char=3 pos=2 dist=1 expr=shy}
June: He says it didn't explode, it "expressed itself," and he'll come tomorrow, and not to touch the red switch. {char=3 pos=2 dist=1 expr=thinking}
<myname>: Bit late for that.
<myname>: One month, June.
June: Twenty-nine days now, technically. Don't look at me like that, I can do maths in a crisis. {char=3 pos=2 dist=1 expr=sad}
@complete
